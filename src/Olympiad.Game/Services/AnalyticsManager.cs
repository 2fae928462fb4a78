using Olympiad.Engine;

namespace Olympiad.Game.Services;

/// <summary>
/// The game's analytics sender. Until an analytics client is plugged in it only writes each event to the log,
/// as "Analytics: name parameter value".
/// </summary>
public sealed class AnalyticsManager : Behaviour
{
    public const string LogPrefix = "Analytics: ";

    public static AnalyticsManager? Instance { get; private set; }

    protected override void Awake()
    {
        if (Instance is null)
        {
            Instance = this;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>An event named <paramref name="s1"/> with one string parameter.</summary>
    public void AnalyticsEvent(string s1, string eventName, string eventValue) =>
        Debug.Log(LogPrefix + s1 + " " + eventName + " " + eventValue);
}
