using System.Globalization;
using System.Text;

namespace Olympiad.Engine;

/// <summary>
/// Appends the engine's log lines to a file, one entry per line (later lines of a message indented), and starts
/// afresh once it passes its size limit, keeping the previous file as ".1". Attach it with
/// <c>log.AddSink(sink.Write)</c>.
/// </summary>
public sealed class FileLogSink : IDisposable
{
    public const string FileName = "olympiad.log";
    public const long DefaultMaxBytes = 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Func<DateTimeOffset> _clock;
    private readonly long _maxBytes;
    private FileStream? _stream;

    /// <param name="clock">The host's wall clock, for the time stamps (the engine itself never reads one).</param>
    public FileLogSink(string path, Func<DateTimeOffset> clock, long maxBytes = DefaultMaxBytes)
    {
        Path = System.IO.Path.GetFullPath(path);
        _clock = clock;
        _maxBytes = maxBytes;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            _stream = Open();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Failure = error;
        }
    }

    public string Path { get; }

    public string PreviousPath => Path + ".1";

    /// <summary>Set when the file could not be opened or written (a full disk, say); the sink then writes nothing more.</summary>
    public Exception? Failure { get; private set; }

    public void Write(LogLine line)
    {
        if (_stream is null)
        {
            return;
        }
        var bytes = Utf8.GetBytes(Format(line));
        try
        {
            if (_stream.Length > 0 && _stream.Length + bytes.Length > _maxBytes)
            {
                Rotate();
            }
            _stream.Write(bytes);
            _stream.Flush();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Failure = error;
            Close();
        }
    }

    private string Format(LogLine line)
    {
        string stamp = _clock().ToString("yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture);
        string message = line.Message.ReplaceLineEndings("\n    ");
        return string.Create(CultureInfo.InvariantCulture, $"{stamp} {line.Level.ToString().ToUpperInvariant(),-7} frame {line.Frame}: {message}\n");
    }

    private void Rotate()
    {
        _stream!.Dispose();
        _stream = null;
        File.Move(Path, PreviousPath, overwrite: true);
        _stream = Open();
    }

    // Shared for reading so a person can follow the log while the game runs. Unbuffered: each line is written
    // whole at once, and a failed write leaves no bytes behind for closing to try again.
    private FileStream Open() => new(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    public void Dispose() => Close();

    private void Close()
    {
        var stream = _stream;
        _stream = null;
        try
        {
            stream?.Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Failure ??= error;
        }
    }
}
