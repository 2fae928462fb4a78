using Olympiad.Engine;

using Olympiad.Game.Ads.Network;

namespace Olympiad.Game.Ads.House;

/// <summary>
/// One full-screen house ad: loaded once, shown once as an overlay, reporting opening, impression, paid, the reward
/// and closing in that order. Destroying it stops its load from answering; an ad already on screen still reports.
/// </summary>
internal sealed class HouseFullScreenAd : ILoadableAd
{
    private const string NotLoadedError = "The ad is not loaded";

    private readonly object _gate = new();
    private readonly HouseAdNetwork _network;
    private State _state;
    private bool _destroyed;

    public HouseFullScreenAd(HouseAdNetwork network, HouseAdKind kind, string unitId)
    {
        _network = network;
        Kind = kind;
        UnitId = unitId;
    }

    private enum State
    {
        Idle,
        Loading,
        Loaded,
        Showing,
        Shown,
    }

    public HouseAdKind Kind { get; }

    public string UnitId { get; }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action<string>? FailedToShow;
    public event Action? ImpressionRecorded;
    public event Action<AdValue>? Paid;
    public event Action? UserEarnedReward;
    public event Action? Closed;

    public bool IsLoaded
    {
        get
        {
            lock (_gate)
            {
                return _state == State.Loaded && !_destroyed;
            }
        }
    }

    public void Load(AdRequest request) => LoadThen(error =>
    {
        if (error is null)
        {
            Loaded?.Invoke();
        }
        else
        {
            FailedToLoad?.Invoke(error);
        }
    });

    /// <summary>The one-call load of rewarded interstitials and app-open ads: the ad itself, or null and the error.</summary>
    public void LoadFor(Action<IFullScreenAd?, string?> done) => LoadThen(error => done(error is null ? this : null, error));

    private void LoadThen(Action<string?> report)
    {
        lock (_gate)
        {
            _state = State.Loading;
        }
        _network.Resolve(UnitId, error =>
        {
            lock (_gate)
            {
                if (_destroyed)
                {
                    return;
                }
                _state = error is null ? State.Loaded : State.Idle;
            }
            report(error);
        });
    }

    public const string SuspensionReason = "full-screen ad";

    /// <summary>Puts the ad over the game; call it on the game thread.</summary>
    public void Show()
    {
        bool ready;
        lock (_gate)
        {
            ready = _state == State.Loaded && !_destroyed;
            if (ready)
            {
                _state = State.Showing;
            }
        }
        if (!ready)
        {
            _network.Delivery.InOrder(() => FailedToShow?.Invoke(NotLoadedError));
            return;
        }
        HousePoster.Open(_network, Kind, UnitId, OnOverlayClosed);
        // The player cannot play while the ad has the keys, so the match waits for them.
        Runtime.Current.Time.SetSuspended(SuspensionReason, hold: true);
        long micros = _network.Settings.PaidMicros;
        _network.Delivery.InOrder(() =>
        {
            Opening?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(new AdValue(micros, "USD"));
        });
        if (Kind != HouseAdKind.AppOpen)
        {
            HouseAdNetwork.ReportAppPaused(true);
        }
    }

    private void OnOverlayClosed(bool rewardEarned)
    {
        lock (_gate)
        {
            _state = State.Shown;
        }
        Runtime.Current.Time.SetSuspended(SuspensionReason, hold: false);
        _network.Delivery.InOrder(() =>
        {
            if (rewardEarned)
            {
                UserEarnedReward?.Invoke();
            }
            Closed?.Invoke();
        });
        if (Kind != HouseAdKind.AppOpen)
        {
            HouseAdNetwork.ReportAppPaused(false);
        }
    }

    public void Destroy()
    {
        lock (_gate)
        {
            _destroyed = true;
        }
    }
}
