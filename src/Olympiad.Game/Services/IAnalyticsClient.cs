namespace Olympiad.Game.Services;

/// <summary>What the dependency check of an analytics client found.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailableOther,
}

/// <summary>One named string value sent with an event.</summary>
public readonly record struct AnalyticsParameter(string Name, string Value);

/// <summary>The analytics part of the online services: a readiness check, then events by name.</summary>
public interface IAnalyticsClient
{
    /// <summary>The name of the service's own "select content" event.</summary>
    string SelectContentEventName { get; }

    /// <summary>
    /// Checks (and where it can, repairs) what the client needs; <paramref name="completion"/> is called once, on any
    /// thread, with the outcome.
    /// </summary>
    void CheckAndFixDependenciesAsync(Action<DependencyStatus> completion);

    void LogEvent(string name);

    void LogEvent(string name, string parameterName, string parameterValue);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
