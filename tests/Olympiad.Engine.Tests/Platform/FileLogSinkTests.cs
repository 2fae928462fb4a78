/*
 * Checks the log file sink on real files in a temporary folder: line format, appending, rollover
 * at a size limit, and silence after a failure. The sink takes its time from a callback that reads
 * _now, so a test moves the clock by assigning that field and can compare whole lines. Failures
 * are read from the sink's Failure property, since the calls are expected not to throw.
 */
namespace Olympiad.Engine.Tests.Platform;

public sealed class FileLogSinkTests : IDisposable
{
    private static readonly DateTimeOffset Start = new(2030, 5, 6, 7, 8, 9, 123, TimeSpan.FromHours(2));
    private readonly TempFolder _folder = new();
    private DateTimeOffset _now = Start;

    public void Dispose() => _folder.Dispose();

    private FileLogSink NewSink(long maxBytes = FileLogSink.DefaultMaxBytes) =>
        new(_folder.File(Path.Combine("data", FileLogSink.FileName)), () => _now, maxBytes);

    [Fact]
    public void Lines_carry_the_host_s_time_the_level_and_the_frame_and_later_runs_append()
    {
        // The first sink is closed before the second opens the same path, so the last expected
        // line shows that reopening appends.
        using (var sink = NewSink())
        {
            var log = new EngineLog(() => 17);
            log.AddSink(sink.Write);
            log.Write(LogLevel.Warning, "low battery");
            _now = Start.AddSeconds(1);
            log.Write(LogLevel.Error, "boom\nat Frame()\r\nat Main()");
        }
        using (var again = NewSink())
        {
            again.Write(new LogLine(LogLevel.Info, "second run", 1));
            Assert.Null(again.Failure);
        }

        // The file name is spelled out here rather than taken from the constant, so renaming the
        // log file fails this test.
        string[] lines = File.ReadAllLines(_folder.File(Path.Combine("data", "olympiad.log")));
        // Levels are padded to the width of WARNING. Both kinds of line break split a message, and
        // its further lines are indented by four spaces without a time of their own.
        Assert.Equal(
        [
            "2030-05-06 07:08:09.123 +02:00 WARNING frame 17: low battery",
            "2030-05-06 07:08:10.123 +02:00 ERROR   frame 17: boom",
            "    at Frame()",
            "    at Main()",
            "2030-05-06 07:08:10.123 +02:00 INFO    frame 1: second run",
        ], lines);
    }

    [Fact]
    public void Past_its_limit_the_log_starts_afresh_keeping_only_the_previous_file()
    {
        // A line here takes about 58 bytes, so some 17 fit in 1000 and a hundred lines roll the
        // log over several times.
        using var sink = NewSink(maxBytes: 1000);
        for (int i = 0; i < 100; i++)
        {
            sink.Write(new LogLine(LogLevel.Info, $"line {i:000}", i));
        }

        Assert.InRange(new FileInfo(sink.Path).Length, 1, 1000);
        // At least 900 bytes shows that rollover waits until the next line would no longer fit.
        Assert.InRange(new FileInfo(sink.PreviousPath).Length, 900, 1000);
        Assert.Equal([FileLogSink.FileName, FileLogSink.FileName + ".1"], Directory.GetFiles(Path.GetDirectoryName(sink.Path)!).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // Nothing lost between the two files: the newest line is last, and the old file ends just before the new one begins.
        string[] previous = File.ReadAllLines(sink.PreviousPath);
        string[] current = File.ReadAllLines(sink.Path);
        Assert.EndsWith("line 099", current[^1], StringComparison.Ordinal);
        // The last three characters are the line's number; if the current file starts at 085, the
        // previous one must end at 084.
        int firstCurrent = int.Parse(current[0][^3..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.EndsWith($"line {firstCurrent - 1:000}", previous[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_that_cannot_be_opened_is_noted_and_writing_to_it_does_nothing()
    {
        // A folder in the file's place.
        Directory.CreateDirectory(_folder.File(Path.Combine("data", FileLogSink.FileName)));
        using var sink = NewSink();

        sink.Write(new LogLine(LogLevel.Info, "lost", 1));
        Assert.NotNull(sink.Failure);
    }

    [Fact]
    public void On_a_full_disk_the_failed_line_is_noted_and_later_lines_and_closing_do_nothing()
    {
        // The kernel's full device answers every write with "no space left on device".
        string path = _folder.File(FileLogSink.FileName);
        File.CreateSymbolicLink(path, "/dev/full");
        // Not in a using statement, because closing after the failure is part of what is tested.
        var sink = new FileLogSink(path, () => _now);

        sink.Write(new LogLine(LogLevel.Info, "first", 1));
        // The failure is visible right after the first write, so the line must have been pushed to
        // the device and not held back until closing.
        var failure = Assert.IsAssignableFrom<IOException>(sink.Failure);
        sink.Write(new LogLine(LogLevel.Error, "second", 2));
        sink.Dispose();
        sink.Dispose();

        // The same exception object shows that the later write and both disposals did not record a
        // new failure.
        Assert.Same(failure, sink.Failure);
    }
}
