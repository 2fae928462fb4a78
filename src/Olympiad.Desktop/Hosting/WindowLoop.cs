using Olympiad.Desktop.Input;
using Olympiad.Desktop.Rendering;
using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Hosting;

/// <summary>
/// Each drawn frame: sample input once, run the game frames real time asks for (at most five), or as many as a screenshot run allows, draw. Ends when the
/// window closes, the game quits, the process is asked to stop, or the run's plan is done.
/// </summary>
internal sealed class WindowLoop
{
    public const string FirstFrameShown = "The window shows its first frame.";

    private readonly RaylibWindow _window;
    private readonly RaylibRenderer _renderer;
    private readonly Runtime _runtime;
    private readonly IDevice _device;
    private readonly QuitSignals _signals;
    private readonly RaylibInputSource _input = new();
    private readonly FramePacer _pacer = new();
    private readonly RealClock _clock = new();
    private readonly DisplayListMemory _drawn = new();
    private int _drawnWidth;
    private int _drawnHeight;
    private long _drawnAt;
    private bool _shown;

    public WindowLoop(RaylibWindow window, RaylibRenderer renderer, Runtime runtime, IDevice device, QuitSignals signals)
    {
        _signals = signals;
        _window = window;
        _renderer = renderer;
        _runtime = runtime;
        _device = device;
    }

    public required RunPlan Plan { get; init; }
    public FrameStatistics? Statistics { get; init; }
    public ScriptedPresses? Presses { get; init; }

    /// <summary>Reports the window going to the background and back.</summary>
    public WindowLifecycle? Lifecycle { get; init; }

    /// <summary>What the window's input passes through on its way to the game (a full-screen ad takes it while it shows).</summary>
    public Func<InputSnapshot, InputSnapshot>? InputFilter { get; init; }

    // Even an unchanged picture is drawn again this often, so a window whose contents the desktop dropped is repaired.
    private const double RefreshSeconds = 0.5;

    private int FramesRun => _runtime.Time.frameCount;

    public int Run(TextWriter error)
    {
        bool keepingToRealTime = true;
        while (!_window.CloseRequested && !_device.QuitRequested && !_signals.Received)
        {
            _window.HandleFullscreenKey();
            if (Plan.KeepsToRealTime != keepingToRealTime)
            {
                keepingToRealTime = Plan.KeepsToRealTime;
                _window.KeepToRefresh(keepingToRealTime);
            }
            double elapsed = _clock.Lap();
            long workStart = _clock.Now;
            if (_window.Minimised)
            {
                WaitMinimised();
                continue;
            }
            var polled = _input.Poll();
            Feed(polled);
            // The first picture already shows the first game frame: waiting a frame's real time for it only delayed the start.
            int paced = _pacer.FramesFor(elapsed);
            int frames = Plan.FramesBeforeDraw(FramesRun, FramesRun == 0 ? Math.Max(1, paced) : paced);
            for (int i = 0; i < frames; i++)
            {
                Presses?.FeedDue(Feed, FramesRun, polled.Held);
                _runtime.StepFrame();
            }
            Lifecycle?.Update();
            var picture = _runtime.Draw();
            if (CanKeepPicture(picture))
            {
                _window.WaitForNextFrame(_clock.SecondsSince(workStart));
            }
            else if (!Draw(picture, elapsed, workStart, frames, error))
            {
                return 1;
            }
            if (Plan.Finished(FramesRun))
            {
                break;
            }
        }
        return 0;
    }

    /// <summary>
    /// A frame that would draw what the window already shows is not drawn: input is still read every frame, and the
    /// picture is refreshed now and then in case the desktop lost it.
    /// </summary>
    private bool CanKeepPicture(DisplayList picture) =>
        Statistics is null && !Plan.ScreenshotDue(FramesRun) && _window.Width == _drawnWidth && _window.Height == _drawnHeight
        && _clock.SecondsSince(_drawnAt) < RefreshSeconds && _drawn.Matches(picture);

    private bool Draw(DisplayList picture, double elapsed, long workStart, int frames, TextWriter error)
    {
        Raylib.BeginDrawing();
        _renderer.Render(picture);
        if (Statistics is not null)
        {
            Statistics.Add(elapsed, _clock.SecondsSince(workStart), frames, FramesRun);
            FrameStatisticsOverlay.Draw(Statistics);
        }
        if (Plan.ScreenshotDue(FramesRun))
        {
            foreach (string file in Plan.TakeScreenshotsDue(FramesRun))
            {
                if (!Screenshot.Write(file))
                {
                    Raylib.EndDrawing();
                    error.WriteLine($"olympiad: error: could not write the screenshot '{file}'");
                    return false;
                }
            }
        }
        Raylib.EndDrawing();
        if (!_shown)
        {
            // From here on the window takes keys and clicks: scripts that drive it from outside wait for this line.
            _runtime.Log.Write(LogLevel.Info, FirstFrameShown);
            _shown = true;
        }
        _drawn.Remember(picture);
        _drawnWidth = _window.Width;
        _drawnHeight = _window.Height;
        _drawnAt = _clock.Now;
        return true;
    }

    /// <summary>
    /// Nothing is drawn and no game frame runs while the window is minimised (the match waits anyway), but the loop
    /// wakes a few times a second to hear the window come back and to act on Ctrl+C or a termination request.
    /// </summary>
    private void WaitMinimised()
    {
        Lifecycle?.Update();
        _window.WaitMinimised();
        _drawn.Forget();
    }

    private void Feed(InputSnapshot snapshot) => _runtime.Input.Feed(InputFilter?.Invoke(snapshot) ?? snapshot);
}
