using Olympiad.Desktop.Icons;
using Olympiad.Desktop.Platform;
using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Hosting;

/// <summary>The game's window: opening it with the game's rules, its size and density, and closing it.</summary>
internal sealed class RaylibWindow : IWindowMetrics, IWindowState, IDisposable
{
    private const int MinimumSide = 180;
    private const double MinimisedWakeSeconds = 0.1;

    private readonly int _framesPerSecond;
    private bool _keepingToRefresh = true;

    // Raylib's log callback is a plain function, so the start it reports to is kept here while the window opens.

    private RaylibWindow(bool fullscreen, Task<PixelBuffer[]> icons)
    {
        // Escape is the game's back key: it must never close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinimumSide, MinimumSide);
        WindowIcon.Apply(icons);
        int refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        _framesPerSecond = refresh > 0 ? refresh : 60;
        Raylib.SetTargetFPS(_framesPerSecond);
        if (fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    /// <summary>
    /// The game's window, or null when none could be opened. When the window library fails to start, raylib would go
    /// on into a null GL call; <paramref name="start"/> is told first and the process restarts or ends there.
    /// </summary>
    public static RaylibWindow? Open(int width, int height, bool fullscreen, bool multisampling, WindowStart start)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Always-run: minimised, raylib would block in its event wait, deaf to Ctrl+C until the window came back.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(multisampling ? flags | ConfigFlags.Msaa4xHint : flags);
        var icons = WindowIcon.Paint();
        using (RaylibMessages.Watch(line => WatchOpening(line, start)))
        {
            Raylib.InitWindow(width, height, "Olympiad");
        }
        // Any further call into a window that failed to open crashes the process.
        return Raylib.IsWindowReady() ? new RaylibWindow(fullscreen, icons) : null;
    }

    /// <summary>Stops at the line saying the window library did not start, before raylib goes on into a null GL call.</summary>
    private static void WatchOpening(string line, WindowStart start)
    {
        if (!WindowStart.IsStartFailure(line))
        {
            return;
        }
        if (start.ShouldRetry)
        {
            Thread.Sleep(250);
            ProcessRestart.Exec(WindowStart.RetryVariable, "1");
        }
        Environment.Exit(start.GiveUp());
    }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public float Dpi => Raylib.GetWindowScaleDPI().X * 96f;

    /// <summary>Frames wait for the monitor's refresh, or, off, follow one another at once.</summary>
    public void KeepToRefresh(bool keep)
    {
        _keepingToRefresh = keep;
        Raylib.SetTargetFPS(keep ? _framesPerSecond : 0);
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool Minimised => Raylib.IsWindowMinimized();

    /// <summary>For a frame not drawn: reads the window's events and waits out the rest of the frame, as a drawn one does.</summary>
    public void WaitForNextFrame(double secondsSpent)
    {
        Raylib.PollInputEvents();
        double left = 1.0 / _framesPerSecond - secondsSpent;
        if (_keepingToRefresh && left > 0)
        {
            Raylib.WaitTime(left);
        }
    }

    /// <summary>Reads the window's events, then sleeps a tenth of a second: nothing shows while minimised.</summary>
    public void WaitMinimised()
    {
        Raylib.PollInputEvents();
        Raylib.WaitTime(MinimisedWakeSeconds);
    }

    /// <summary>F11 switches between the window and borderless fullscreen.</summary>
    public void HandleFullscreenKey()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    public void Dispose() => Raylib.CloseWindow();
}
