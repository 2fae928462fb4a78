using System.Runtime.CompilerServices;
using Olympiad.Engine;

namespace Olympiad.Game.Services;

/// <summary>
/// The clients behind analytics and remote configuration, one set per running game. A host attaches its own; a game
/// it did not equip runs offline: events go to the log, the configuration holds only its defaults.
/// </summary>
public sealed class OnlineServices
{
    private static readonly ConditionalWeakTable<Runtime, OnlineServices> Attached = new();

    public required IAnalyticsClient Analytics { get; init; }
    public required IRemoteConfigClient RemoteConfig { get; init; }
    public required IPictureSource Pictures { get; init; }

    /// <summary>The set the current game uses.</summary>
    public static OnlineServices Current => Attached.GetValue(Runtime.Current, _ => Offline());

    public static void Attach(Runtime runtime, OnlineServices services) => Attached.AddOrUpdate(runtime, services);

    public static OnlineServices Offline() => new()
    {
        Analytics = new LoggingAnalyticsClient(),
        RemoteConfig = new LocalRemoteConfig(source: null, activeFile: null, () => default),
        Pictures = NoPictures.Instance,
    };

    /// <summary>An offline run has no addresses to fetch from, so it never opens a connection.</summary>
    private sealed class NoPictures : IPictureSource
    {
        public static readonly NoPictures Instance = new();

        public Task<PictureDownload> DownloadAsync(string address) =>
            Task.FromResult(PictureDownload.Refused(DownloadOutcome.InvalidUrl, "this run has no online services"));
    }
}
