using Olympiad.Engine;
using Olympiad.Game.Services;

namespace Olympiad.Desktop.Services;

/// <summary>
/// The desktop's online services, all of them offline unless asked: analytics appended to a file in the user's data
/// folder, and a remote configuration only from the source the command line names. Without one nothing is fetched
/// and the menu shows the built-in cross-promotion.
/// </summary>
internal sealed class DesktopServices : IDisposable
{
    public const string AnalyticsFileName = "analytics-events.jsonl";
    public const string ActiveConfigFileName = "remote-config-active.json";

    private readonly Lazy<HttpClient> _http;
    private readonly JsonLinesAnalyticsClient? _analyticsFile;

    private DesktopServices(Lazy<HttpClient> http, JsonLinesAnalyticsClient? analyticsFile, OnlineServices services)
    {
        _http = http;
        _analyticsFile = analyticsFile;
        Services = services;
    }

    public OnlineServices Services { get; }

    /// <param name="remoteConfig">An address or a file, already checked by <see cref="RemoteConfigSetting"/>, or null.</param>
    public static DesktopServices Open(string? remoteConfig, Func<UserFolders> folders, Action<string> warn)
    {
        string? dataFolder = DataFolder(folders, warn);
        // Made at the first fetch: most runs fetch nothing and need not load the network stack.
        var http = new Lazy<HttpClient>(BoundedHttp.CreateClient);
        var bounded = new BoundedHttp(() => http.Value);
        var analyticsFile = dataFolder is null
            ? null
            : new JsonLinesAnalyticsClient(Path.Combine(dataFolder, AnalyticsFileName), RunId(), TimeProvider.System.GetUtcNow);
        var source = RemoteConfigSetting.SourceFor(remoteConfig, bounded);
        var kept = source is not null && dataFolder is not null
            ? new ActiveValuesFile(Path.Combine(dataFolder, ActiveConfigFileName), Debug.LogWarning)
            : null;
        return new DesktopServices(http, analyticsFile, new OnlineServices
        {
            Analytics = analyticsFile ?? (IAnalyticsClient)new LoggingAnalyticsClient(),
            RemoteConfig = new LocalRemoteConfig(source, kept, TimeProvider.System.GetUtcNow),
            Pictures = new PictureDownloader(bounded, new PictureLimits()),
        });
    }

    private static string? DataFolder(Func<UserFolders> folders, Action<string> warn)
    {
        try
        {
            return Directory.CreateDirectory(folders().DataFolder).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            warn($"Analytics go to the log only and no remote configuration is kept this run: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Tells one run from another in the analytics file, and nothing about the machine or the player. It guards nothing,
    /// so the system's random source does, without the cryptography library it would load.
    /// </summary>
    private static string RunId()
    {
        Span<byte> id = stackalloc byte[8];
        System.Random.Shared.NextBytes(id);
        return Convert.ToHexStringLower(id);
    }

    public void Dispose()
    {
        _analyticsFile?.Dispose();
        if (_http.IsValueCreated)
        {
            _http.Value.Dispose();
        }
    }
}
