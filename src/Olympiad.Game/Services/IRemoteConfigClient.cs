namespace Olympiad.Game.Services;

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}

/// <summary>How the last fetch went; <see cref="ThrottledEndTime"/> says until when the service refuses another.</summary>
public sealed record RemoteConfigInfo(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason, DateTimeOffset ThrottledEndTime, string Detail)
{
    public static RemoteConfigInfo NeverFetched { get; } = new(LastFetchStatus.Failure, FetchFailureReason.Error, default, "nothing fetched yet");
}

/// <summary>
/// The remote configuration part of the online services: defaults, a fetch, and fetched values that count only once
/// activated. Values are read as strings; a name with neither an active nor a default value reads as "".
/// </summary>
public interface IRemoteConfigClient
{
    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches unless a successful fetch younger than <paramref name="cacheExpiration"/> is at hand.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    RemoteConfigInfo Info { get; }

    /// <summary>Makes the last fetched values the active ones; true when that changed anything.</summary>
    Task<bool> ActivateAsync();

    string GetValue(string name);
}
