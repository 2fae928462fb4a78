/*
 * Turns events into JSON lines on the caller's thread and passes them through a queue to one
 * background task that owns the file. Events logged before the dependency check has opened the
 * file wait in the queue and are written once it is open. If opening fails, no writer starts and
 * the lines stay in memory. Dispose ends the queue and gives the writer a limited time to drain
 * it.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;

namespace Olympiad.Game.Services;

/// <summary>
/// An offline analytics client: each event becomes one JSON line appended to a file. A line carries the time, a
/// random id of the run and a running number, never anything that identifies the machine or the player.
/// </summary>
public sealed class JsonLinesAnalyticsClient : IAnalyticsClient, IDisposable
{
    private static readonly TimeSpan CloseDeadline = TimeSpan.FromSeconds(2);

    private readonly string _path;
    private readonly string _runId;
    private readonly Func<DateTimeOffset> _clock;
    /// <summary>
    /// Unbounded, so logging never waits for the disk; the single-reader option holds only while
    /// one WriteLines loop runs.
    /// </summary>
    private readonly Channel<string> _lines = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
    private volatile Task? _writer;
    private long _sequence;

    public JsonLinesAnalyticsClient(string path, string runId, Func<DateTimeOffset> clock)
    {
        _path = path;
        _runId = runId;
        _clock = clock;
    }

    public string SelectContentEventName => AnalyticsNames.SelectContent;

    /// <summary>Opens the file on a pool thread; a file that cannot be opened leaves the client unusable.</summary>
    public void CheckAndFixDependenciesAsync(Action<DependencyStatus> completion) => _ = Task.Run(() => completion(Open()));

    public void LogEvent(string name) => LogEvent(name, []);

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        LogEvent(name, [new AnalyticsParameter(parameterName, parameterValue)]);

    /// <summary>
    /// The line is built here, so its time is that of the call, not of the write. After Dispose the
    /// queue refuses it and the event is dropped.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => _lines.Writer.TryWrite(Line(name, parameters));

    /// <summary>Writes what is still waiting, for at most a moment, and closes the file.</summary>
    public void Dispose()
    {
        // Completing comes first: the writer's loop ends only when the queue is both completed and
        // empty, so waiting without it would use up the whole deadline.
        _lines.Writer.TryComplete();
        _writer?.Wait(CloseDeadline);
    }

    private DependencyStatus Open()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            // Append keeps the lines of earlier runs, and the sharing mode lets others read the
            // file while it is open.
            var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read);
            // The call returns at the first await that has to wait; the task is kept so that
            // Dispose can wait for it.
            _writer = WriteLines(new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)));
            return DependencyStatus.Available;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return DependencyStatus.UnavailableOther;
        }
    }

    private async Task WriteLines(StreamWriter file)
    {
        await using (file.ConfigureAwait(false))
        {
            while (await _lines.Reader.WaitToReadAsync().ConfigureAwait(false))
            {
                while (_lines.Reader.TryRead(out string? line))
                {
                    await file.WriteLineAsync(line).ConfigureAwait(false);
                }
                // Flushed once per drained batch, not per line, so a burst costs fewer writes yet
                // nothing lingers in the buffer while the queue is idle.
                await file.FlushAsync().ConfigureAwait(false);
            }
        }
    }

    private string Line(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The JSON writer must be disposed before the buffer is read, since disposing flushes its
        // last bytes there.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", _clock().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteString("run", _runId);
            // Interlocked gives concurrent callers distinct numbers; the first event gets 1.
            json.WriteNumber("seq", Interlocked.Increment(ref _sequence));
            json.WriteString("name", name);
            json.WriteStartObject("params");
            foreach (var parameter in parameters)
            {
                json.WriteString(parameter.Name, parameter.Value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
