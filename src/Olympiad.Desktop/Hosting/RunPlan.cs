using Olympiad.Engine;

namespace Olympiad.Desktop.Hosting;

/// <summary>When a run ends by itself: after a number of game frames, or once the screenshot frame is reached.</summary>
internal sealed class RunPlan
{
    private readonly int? _frameLimit;

    public RunPlan(int? frameLimit, string? screenshotFile, double screenshotAtSeconds)
    {
        _frameLimit = frameLimit;
        ScreenshotFile = screenshotFile;
        // At least one frame runs, so every object has started before it is drawn.
        ScreenshotFrame = screenshotFile is null ? null : Math.Max(1, (int)Math.Ceiling(screenshotAtSeconds / TimeState.FrameSeconds - 1e-6));
    }

    public string? ScreenshotFile { get; }

    /// <summary>The game frame after which the screenshot is drawn.</summary>
    public int? ScreenshotFrame { get; }

    /// <summary>
    /// Game frames to run before the next draw: what real time asks, or, when a screenshot is wanted, as many as one draw
    /// allows without passing its frame, since the picture depends on game time alone.
    /// </summary>
    public int FramesBeforeDraw(int framesRun, int framesByRealTime)
    {
        int frames = ScreenshotFrame is int target ? Math.Min(FramePacer.MaxFramesPerDraw, target - framesRun) : framesByRealTime;
        if (_frameLimit is int limit)
        {
            frames = Math.Min(frames, limit - framesRun);
        }
        return Math.Max(0, frames);
    }

    public bool ScreenshotDue(int framesRun) => ScreenshotFrame is int target && framesRun >= target;

    public bool Finished(int framesRun) => ScreenshotDue(framesRun) || (_frameLimit is int limit && framesRun >= limit);
}
