using Olympiad.Engine;

namespace Olympiad.Game.Services;

/// <summary>
/// The client a run without online services gets: usable at once, it writes each event to the game's log as
/// "Analytics: name parameter value", so headless runs and tests can read what would have been sent.
/// </summary>
public sealed class LoggingAnalyticsClient : IAnalyticsClient
{
    public const string LinePrefix = "Analytics: ";

    public string SelectContentEventName => AnalyticsNames.SelectContent;

    public void CheckAndFixDependenciesAsync(Action<DependencyStatus> completion) => completion(DependencyStatus.Available);

    public void LogEvent(string name) => Debug.Log(LinePrefix + name);

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        Debug.Log(LinePrefix + name + " " + parameterName + " " + parameterValue);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Debug.Log(LinePrefix + string.Join(" ", parameters.Select(p => p.Name + " " + p.Value).Prepend(name)));
}
