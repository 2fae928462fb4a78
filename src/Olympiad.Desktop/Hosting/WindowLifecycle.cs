using Olympiad.Engine;

namespace Olympiad.Desktop.Hosting;

/// <summary>Whether the window is minimised.</summary>
internal interface IWindowState
{
    bool Minimised { get; }
}

/// <summary>
/// Tells the game when its window goes to the background (it is minimised) and when it comes back. As on a phone,
/// the app starts in the background and comes back once its first frame has run: that first resume after launch is
/// the one the game expects at start-up. Only minimising counts: on a desktop, clicking into another window and back
/// is ordinary use, and greeting every such return with an app-open ad would punish it.
/// </summary>
internal sealed class WindowLifecycle
{
    public const string MinimisedReason = "window minimised";
    public const string MinimisedLog = "The window was minimised: the game goes to the background.";
    public const string RestoredLog = "The window was restored: the game comes back from the background.";

    private readonly Runtime _runtime;
    private readonly IWindowState _window;
    private bool _launched;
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
        bool background = _window.Minimised;
        // Only changes are told: the game may be paused for another reason meanwhile (an ad over it).
        if (background != _background)
        {
            _background = background;
            // A minimised match waits for its players instead of playing on unseen.
            _runtime.Time.SetSuspended(MinimisedReason, background);
            _runtime.Log.Write(LogLevel.Debug, background ? MinimisedLog : RestoredLog);
            _runtime.SetApplicationPaused(background);
        }
    }
}
