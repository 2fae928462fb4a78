using Olympiad.Desktop.Icons;
using Olympiad.Desktop.Platform;
using Raylib_cs;

namespace Olympiad.Desktop.Hosting;

/// <summary>The game's window: opening it with the game's rules, its size and density, and closing it.</summary>
internal sealed class RaylibWindow : IWindowMetrics, IDisposable
{
    private const int MinimumSide = 180;

    private RaylibWindow(bool fullscreen)
    {
        // Escape is the game's back key: it must never close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinimumSide, MinimumSide);
        WindowIcon.Apply();
        int refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Raylib.SetTargetFPS(refresh > 0 ? refresh : 60);
        if (fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    /// <summary>The game's window, or null when none could be opened (a display that is named but does not answer).</summary>
    public static RaylibWindow? Open(int width, int height, bool fullscreen)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(width, height, "Olympiad");
        // Any further call into a window that failed to open crashes the process.
        return Raylib.IsWindowReady() ? new RaylibWindow(fullscreen) : null;
    }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public float Dpi => Raylib.GetWindowScaleDPI().X * 96f;

    public bool CloseRequested => Raylib.WindowShouldClose();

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
