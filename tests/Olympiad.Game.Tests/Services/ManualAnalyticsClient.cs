using Olympiad.Game.Services;

namespace Olympiad.Game.Tests.Services;

/// <summary>An analytics client whose readiness the test decides, from any thread; it keeps every event it is given.</summary>
internal sealed class ManualAnalyticsClient : IAnalyticsClient
{
    private readonly List<string> _sent = [];
    private Action<DependencyStatus>? _completion;

    public string SelectContentEventName => "select_content";

    public int Checks { get; private set; }

    /// <summary>"name" or "name parameter=value", in the order sent.</summary>
    public IReadOnlyList<string> Sent
    {
        get
        {
            lock (_sent)
            {
                return [.. _sent];
            }
        }
    }

    public void CheckAndFixDependenciesAsync(Action<DependencyStatus> completion)
    {
        Checks++;
        _completion = completion;
    }

    public void Complete(DependencyStatus status) => (_completion ?? throw new InvalidOperationException("Nobody asked for the check."))(status);

    /// <summary>As a real client does: the answer comes on a thread of its own, and this returns once it was given.</summary>
    public void CompleteOnItsOwnThread(DependencyStatus status)
    {
        var reporter = new Thread(() => Complete(status));
        reporter.Start();
        reporter.Join();
    }

    public void LogEvent(string name) => Record(name);

    public void LogEvent(string name, string parameterName, string parameterValue) => Record($"{name} {parameterName}={parameterValue}");

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Record(string.Join(" ", parameters.Select(p => $"{p.Name}={p.Value}").Prepend(name)));

    private void Record(string line)
    {
        lock (_sent)
        {
            _sent.Add(line);
        }
    }
}
