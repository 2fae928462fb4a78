using Olympiad.Desktop.Cli;
using Olympiad.Engine;

namespace Olympiad.Desktop.Hosting;

/// <summary>When a run ends by itself: after a number of game frames, or once the last screenshot is taken.</summary>
internal sealed class RunPlan
{
    /// <summary>
    /// Game frames a screenshot run may run between two draws: drawing costs far more than a game frame, and the
    /// pictures depend on game time alone, so a run that draws seldom takes the same pictures sooner.
    /// </summary>
    public const int FramesPerDrawAhead = 60;

    private readonly int? _frameLimit;
    private readonly Queue<PlannedScreenshot> _screenshots;
    private readonly bool _endsAfterScreenshots;
    private readonly bool _realTime;

    public RunPlan(int? frameLimit, IEnumerable<PlannedScreenshot> screenshots, bool realTime = false)
    {
        _frameLimit = frameLimit;
        _realTime = realTime;
        _screenshots = new Queue<PlannedScreenshot>(screenshots.OrderBy(s => s.Frame));
        _endsAfterScreenshots = _screenshots.Count > 0;
    }

    /// <summary>The screenshots a run's options ask for.</summary>
    public static RunPlan For(LaunchOptions options) =>
        new(options.FrameLimit, PlannedScreenshot.For(options.ScreenshotFile, [options.ScreenshotAtSeconds, .. options.LaterScreenshotSeconds]),
            options.RealTime);

    /// <summary>
    /// Game frames to run before the next draw: what real time asks, or, while a screenshot is still to come, up to
    /// <see cref="FramesPerDrawAhead"/> without passing its frame; a real-time plan keeps to what real time asks even
    /// then, never passing the frame either.
    /// </summary>
    public int FramesBeforeDraw(int framesRun, int framesByRealTime)
    {
        int fastest = _realTime ? framesByRealTime : FramesPerDrawAhead;
        int frames = _screenshots.TryPeek(out var next) ? Math.Min(fastest, next.Frame - framesRun) : framesByRealTime;
        if (_frameLimit is int limit)
        {
            frames = Math.Min(frames, limit - framesRun);
        }
        return Math.Max(0, frames);
    }

    /// <summary>Whether this draw must write a screenshot, so it cannot be skipped.</summary>
    public bool ScreenshotDue(int framesRun) => _screenshots.TryPeek(out var next) && next.Frame <= framesRun;

    /// <summary>The files to write from this draw, each handed out once.</summary>
    public IReadOnlyList<string> TakeScreenshotsDue(int framesRun)
    {
        var due = new List<string>();
        while (_screenshots.TryPeek(out var next) && next.Frame <= framesRun)
        {
            due.Add(_screenshots.Dequeue().File);
        }
        return due;
    }

    /// <summary>Whether draws wait for the display's refresh: not while a run races ahead to its next screenshot.</summary>
    public bool KeepsToRealTime => _realTime || _screenshots.Count == 0;

    public bool Finished(int framesRun) => (_endsAfterScreenshots && _screenshots.Count == 0) || (_frameLimit is int limit && framesRun >= limit);
}
