using Olympiad.Engine;

namespace Olympiad.Game.Services;

/// <summary>
/// The game's analytics sender. The client says when it is usable on a thread of its own; that answer is handed to
/// the game thread, so the flag, the queue and every send only ever change there and nothing is lost or sent twice.
/// </summary>
public sealed class AnalyticsManager : Behaviour
{
    public const string LogPrefix = LoggingAnalyticsClient.LinePrefix;

    public static AnalyticsManager? Instance { get; private set; }

    /// <summary>Sends the two-string form as the service's select-content event; off, as an event named "name_value".</summary>
    public bool USE_SELECT_CONTENT_EVENTS = true;

    public bool isAnalyticsReady_;

    /// <summary>Events of the shorter forms that came before the client was ready, oldest first.</summary>
    public List<AnalyticsEvent> eventList = [];

    private IAnalyticsClient? _client;

    protected override void Awake()
    {
        if (Instance is null)
        {
            Instance = this;
        }
    }

    protected override void Start()
    {
        if (Instance == this)
        {
            InitAnalytics();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public bool IsAnalyticsReady() => isAnalyticsReady_;

    public void InitAnalytics()
    {
        var client = OnlineServices.Current.Analytics;
        _client = client;
        var gameThread = MainThread.Queue;
        int gameThreadId = Environment.CurrentManagedThreadId;
        client.CheckAndFixDependenciesAsync(status =>
        {
            // A client that answers at once answers on the game thread, where acting straight away is safe.
            if (Environment.CurrentManagedThreadId == gameThreadId)
            {
                OnDependenciesChecked(status);
            }
            else
            {
                gameThread.Post(() => OnDependenciesChecked(status));
            }
        });
    }

    /// <summary>An event named <paramref name="s1"/> with one string parameter; dropped while the client is not ready.</summary>
    public void AnalyticsEvent(string s1, string eventName, string eventValue)
    {
        if (isAnalyticsReady_)
        {
            _client!.LogEvent(s1, eventName, eventValue);
        }
    }

    public void AnalyticsEvent(string eventName, string eventValue)
    {
        if (!isAnalyticsReady_)
        {
            eventList.Add(new AnalyticsEvent(true, eventName, eventValue));
        }
        else if (USE_SELECT_CONTENT_EVENTS)
        {
            _client!.LogEvent(_client.SelectContentEventName, eventName, eventValue);
        }
        else
        {
            _client!.LogEvent(eventName + "_" + eventValue);
        }
    }

    public void AnalyticsEvent(string eventName)
    {
        if (isAnalyticsReady_)
        {
            _client!.LogEvent(eventName);
        }
        else
        {
            eventList.Add(new AnalyticsEvent(false, eventName, ""));
        }
    }

    public void AnalyticsEvent(AnalyticsEvent record)
    {
        if (record.isSelectContent())
        {
            AnalyticsEvent(record.GetStr1(), record.GetStr2());
        }
        else
        {
            AnalyticsEvent(record.GetStr1());
        }
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (destroyed)
        {
            return;
        }
        if (status != DependencyStatus.Available)
        {
            Debug.LogError($"Analytics is off for this run: the client's dependencies could not be resolved ({status}).");
            return;
        }
        isAnalyticsReady_ = true;
        RemoteConfigManager.Instance?.IniciarRemoteConfig();
        var waiting = eventList.ToArray();
        eventList.Clear();
        foreach (var record in waiting)
        {
            AnalyticsEvent(record);
        }
    }
}
