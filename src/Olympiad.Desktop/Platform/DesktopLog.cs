using Olympiad.Engine;

namespace Olympiad.Desktop.Platform;

/// <summary>
/// Where the game's log goes: every line to the log file, warnings and errors also to the standard error stream,
/// where a person running the game sees them.
/// </summary>
internal sealed class DesktopLog : IDisposable
{
    private readonly TextWriter _error;
    private FileLogSink? _file;

    public DesktopLog(TextWriter error) => _error = error;

    /// <summary>Starts writing to <paramref name="path"/>; a file that cannot be opened is reported and left out.</summary>
    public void WriteTo(string path)
    {
        var file = new FileLogSink(path, () => DateTimeOffset.Now);
        if (file.Failure is not null)
        {
            Warn($"The log file '{path}' could not be opened: {file.Failure.Message}");
            file.Dispose();
            return;
        }
        _file = file;
    }

    public void Write(LogLine line)
    {
        _file?.Write(line);
        if (line.Level == LogLevel.Info)
        {
            return;
        }
        string level = line.Level == LogLevel.Error ? "error" : "warning";
        _error.WriteLine($"olympiad: {level}: {line.Message}");
    }

    public void Warn(string message) => Write(new LogLine(LogLevel.Warning, message, 0));

    public void Dispose() => _file?.Dispose();
}
