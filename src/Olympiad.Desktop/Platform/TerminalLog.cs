using Olympiad.Engine;

namespace Olympiad.Desktop.Platform;

/// <summary>Warnings and errors of the game's log on the standard error stream, where a person running the game sees them.</summary>
internal sealed class TerminalLog
{
    private readonly TextWriter _error;

    public TerminalLog(TextWriter error) => _error = error;

    public void Write(LogLine line)
    {
        if (line.Level is LogLevel.Debug or LogLevel.Info)
        {
            return;
        }
        string level = line.Level == LogLevel.Error ? "error" : "warning";
        _error.WriteLine($"olympiad: {level}: {line.Message}");
    }
}
