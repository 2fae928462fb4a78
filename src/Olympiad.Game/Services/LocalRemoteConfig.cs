namespace Olympiad.Game.Services;

/// <summary>
/// Our remote configuration client. Values come in layers: the active ones (kept for the next run when a file is
/// given) over the defaults. A fetch reads the source off the game thread and holds its values apart until they are
/// activated. With no source every fetch fails at once and the game keeps its defaults, fully offline.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigClient
{
    private readonly object _gate = new();
    private readonly IRemoteConfigSource? _source;
    private readonly ActiveValuesFile? _activeFile;
    private readonly Func<DateTimeOffset> _clock;
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string>? _active;
    private Dictionary<string, string>? _fetched;
    private DateTimeOffset? _lastSuccess;
    private DateTimeOffset _throttledUntil;
    private Task? _inFlight;
    private RemoteConfigInfo _info = RemoteConfigInfo.NeverFetched;

    public LocalRemoteConfig(IRemoteConfigSource? source, ActiveValuesFile? activeFile, Func<DateTimeOffset> clock)
    {
        _source = source;
        _activeFile = activeFile;
        _clock = clock;
    }

    public RemoteConfigInfo Info
    {
        get
        {
            lock (_gate)
            {
                return _info;
            }
        }
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
    {
        lock (_gate)
        {
            _defaults = new Dictionary<string, string>(defaults);
        }
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        lock (_gate)
        {
            if (_inFlight is { IsCompleted: false } running)
            {
                return running;
            }
            var now = _clock();
            if (_lastSuccess is { } fetchedAt && now - fetchedAt < cacheExpiration)
            {
                _info = new RemoteConfigInfo(LastFetchStatus.Success, FetchFailureReason.None, default, "values fetched earlier are still fresh");
                return Task.CompletedTask;
            }
            if (now < _throttledUntil)
            {
                _info = new RemoteConfigInfo(LastFetchStatus.Failure, FetchFailureReason.Throttled, _throttledUntil, "still throttled");
                return Task.CompletedTask;
            }
            if (_source is null)
            {
                _info = new RemoteConfigInfo(LastFetchStatus.Failure, FetchFailureReason.Error, default, "no remote configuration source is set");
                return Task.CompletedTask;
            }
            _info = new RemoteConfigInfo(LastFetchStatus.Pending, FetchFailureReason.None, default, "fetching");
            return _inFlight = Task.Run(() => FetchFrom(_source));
        }
    }

    /// <summary>Done on the caller's thread; the kept file is written before this returns.</summary>
    public Task<bool> ActivateAsync()
    {
        lock (_gate)
        {
            if (_fetched is null)
            {
                return Task.FromResult(false);
            }
            var active = Active();
            bool changed = active.Count != _fetched.Count || _fetched.Any(pair => !active.TryGetValue(pair.Key, out var value) || value != pair.Value);
            _active = _fetched;
            _fetched = null;
            if (changed || _activeFile is { Damaged: true })
            {
                _activeFile?.Save(_active);
            }
            return Task.FromResult(changed);
        }
    }

    public string GetValue(string name)
    {
        lock (_gate)
        {
            return Active().TryGetValue(name, out var value) || _defaults.TryGetValue(name, out value) ? value : "";
        }
    }

    /// <summary>The kept values are read on first use, on the game thread, where a damaged file can be reported.</summary>
    private Dictionary<string, string> Active() => _active ??= _activeFile?.Load() ?? [];

    private async Task FetchFrom(IRemoteConfigSource source)
    {
        ConfigReply reply;
        try
        {
            reply = await source.ReadAsync().ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            reply = ConfigReply.Failed(failure.Message);
        }
        lock (_gate)
        {
            var now = _clock();
            if (reply.Values is { } values)
            {
                _fetched = new Dictionary<string, string>(values);
                _lastSuccess = now;
                _info = new RemoteConfigInfo(LastFetchStatus.Success, FetchFailureReason.None, default, "");
            }
            else if (reply.ThrottledFor is { } wait)
            {
                _throttledUntil = now + wait;
                _info = new RemoteConfigInfo(LastFetchStatus.Failure, FetchFailureReason.Throttled, _throttledUntil, reply.Problem);
            }
            else
            {
                _info = new RemoteConfigInfo(LastFetchStatus.Failure, FetchFailureReason.Error, default, reply.Problem);
            }
        }
    }
}
