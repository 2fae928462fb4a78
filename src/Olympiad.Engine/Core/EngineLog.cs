namespace Olympiad.Engine;

public readonly record struct LogLine(LogLevel Level, string Message, int Frame);

/// <summary>Collects log lines and hands them to every sink; keeps the recent ones for tests and overlays.</summary>
public sealed class EngineLog
{
    private readonly List<Action<LogLine>> _sinks = [];
    private readonly Func<int> _frame;

    public EngineLog(Func<int> frame) => _frame = frame;

    private const int KeptLines = 2000;

    // Room for every line kept from the start, so logging in play never grows the list.
    public List<LogLine> Lines { get; } = new(KeptLines);

    public IEnumerable<LogLine> Errors => Lines.Where(l => l.Level == LogLevel.Error);

    /// <summary>Errors written since the start, including those no longer kept in <see cref="Lines"/>.</summary>
    public int ErrorCount { get; private set; }

    public void AddSink(Action<LogLine> sink) => _sinks.Add(sink);

    public void Write(LogLevel level, string message)
    {
        var line = new LogLine(level, message, _frame());
        if (Lines.Count >= KeptLines)
        {
            Lines.RemoveRange(0, KeptLines / 2);
        }
        Lines.Add(line);
        if (level == LogLevel.Error)
        {
            ErrorCount++;
        }
        foreach (var sink in _sinks)
        {
            sink(line);
        }
    }
}
