using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Hosting;

/// <summary>Whether the window has the keyboard's focus and whether it is minimised.</summary>
internal interface IWindowState
{
    bool Focused { get; }

    bool Minimised { get; }
}

/// <summary>The raylib window's state, read each drawn frame.</summary>
internal sealed class RaylibWindowState : IWindowState
{
    public bool Focused => Raylib.IsWindowFocused();

    public bool Minimised => Raylib.IsWindowMinimized();
}

/// <summary>
/// Tells the game when its window goes to the background (it loses focus or is minimised) and when it comes back.
/// As on a phone, the app starts in the background and comes back once its first frame has run: that first resume
/// after launch is the one the game expects at start-up. Focus counts only from the first time the window has it, so
/// its first gain of focus is no second return, and a window that never gets focus (a display without a window
/// manager) never counts as gone.
/// </summary>
internal sealed class WindowLifecycle
{
    private readonly Runtime _runtime;
    private readonly IWindowState _window;
    private bool _launched;
    private bool _focusSeen;
    private bool _background;

    public WindowLifecycle(Runtime runtime, IWindowState window)
    {
        _runtime = runtime;
        _window = window;
        _runtime.SetApplicationPaused(true);
    }

    /// <summary>Call after each drawn frame's game frames have run.</summary>
    public void Update()
    {
        if (_runtime.Time.frameCount == 0)
        {
            return;
        }
        if (!_launched)
        {
            _launched = true;
            _runtime.SetApplicationPaused(false);
            return;
        }
        bool focused = _window.Focused;
        _focusSeen |= focused;
        bool background = _window.Minimised || (_focusSeen && !focused);
        // Only changes are told: the game may be paused for another reason meanwhile (an ad over it).
        if (background != _background)
        {
            _background = background;
            _runtime.SetApplicationPaused(background);
        }
    }
}
