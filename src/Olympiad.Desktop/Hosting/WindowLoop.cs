using Olympiad.Desktop.Input;
using Olympiad.Desktop.Rendering;
using Olympiad.Desktop.Text;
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
    public required GameFont StatisticsFont { get; init; }

    /// <summary>Reports the window going to the background and back.</summary>
    public WindowLifecycle? Lifecycle { get; init; }

    /// <summary>What the window's input passes through on its way to the game (a full-screen ad takes it while it shows).</summary>
    public Func<InputSnapshot, InputSnapshot>? InputFilter { get; init; }

    private int FramesRun => _runtime.Time.frameCount;

    public int Run(TextWriter error)
    {
        bool keepingToRealTime = true;
        bool shown = false;
        while (!_window.CloseRequested && !_device.QuitRequested && !_signals.Received)
        {
            _window.HandleFullscreenKey();
            if (Plan.KeepsToRealTime != keepingToRealTime)
            {
                keepingToRealTime = Plan.KeepsToRealTime;
                RaylibWindow.KeepToRefresh(keepingToRealTime);
            }
            double elapsed = _clock.Lap();
            long workStart = _clock.Now;
            var polled = _input.Poll();
            Feed(polled);
            int frames = Plan.FramesBeforeDraw(FramesRun, _pacer.FramesFor(elapsed));
            for (int i = 0; i < frames; i++)
            {
                Presses?.FeedDue(Feed, FramesRun, polled.Held);
                _runtime.StepFrame();
            }
            Lifecycle?.Update();
            Raylib.BeginDrawing();
            _renderer.Render(_runtime.Draw());
            if (Statistics is not null)
            {
                Statistics.Add(elapsed, _clock.SecondsSince(workStart), frames, FramesRun);
                FrameStatisticsOverlay.Draw(Statistics, StatisticsFont);
            }
            foreach (string file in Plan.TakeScreenshotsDue(FramesRun))
            {
                if (!Screenshot.Write(file))
                {
                    Raylib.EndDrawing();
                    error.WriteLine($"olympiad: error: could not write the screenshot '{file}'");
                    return 1;
                }
            }
            Raylib.EndDrawing();
            if (!shown)
            {
                // From here on the window takes keys and clicks: scripts that drive it from outside wait for this line.
                _runtime.Log.Write(LogLevel.Info, FirstFrameShown);
                shown = true;
            }
            if (Plan.Finished(FramesRun))
            {
                break;
            }
        }
        return 0;
    }

    private void Feed(InputSnapshot snapshot) => _runtime.Input.Feed(InputFilter?.Invoke(snapshot) ?? snapshot);
}
