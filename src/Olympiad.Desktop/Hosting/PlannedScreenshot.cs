using Olympiad.Desktop.Cli;
using Olympiad.Engine;

namespace Olympiad.Desktop.Hosting;

/// <summary>A PNG to write once a game frame has run.</summary>
internal sealed record PlannedScreenshot(string File, int Frame)
{
    /// <summary>
    /// One screenshot per time: a single one is written to <paramref name="file"/> itself, several each to the file's
    /// name followed by its time (shot-2.5s.png).
    /// </summary>
    public static IEnumerable<PlannedScreenshot> For(string? file, IReadOnlyList<double> times)
    {
        if (file is null)
        {
            return [];
        }
        if (times.Count == 1)
        {
            return [new PlannedScreenshot(file, FrameOf(times[0]))];
        }
        string stem = Path.Combine(Path.GetDirectoryName(file) ?? "", Path.GetFileNameWithoutExtension(file));
        return times.Select(t => new PlannedScreenshot($"{stem}-{ClockSeconds.Format(t)}s{Path.GetExtension(file)}", FrameOf(t)));
    }

    /// <summary>The game frame after which a time on the clock is drawn; at least one, so every object has started.</summary>
    public static int FrameOf(double seconds) => Math.Max(1, FramesStartedBefore(seconds));

    /// <summary>The game frames that start before a time on the clock: what happens at that time, the next one sees.</summary>
    public static int FramesStartedBefore(double seconds) => (int)Math.Ceiling(seconds / TimeState.FrameSeconds - 1e-6);
}
