using Olympiad.Desktop.Tests.Support;
using Olympiad.Game.EngineCheck;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>
/// Keys sent to the real window: Escape belongs to the game and never closes it; F11 goes fullscreen. The engine check
/// gives Escape no meaning of its own, so only the window could act on it.
/// </summary>
public sealed class KeyboardTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public KeyboardTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Escape_leaves_the_window_open_and_F11_fills_the_screen()
    {
        string display = _display.Require();
        var xdotool = XdoTool.On(display);

        using var shown = ShownWindow.Start(display, xdotool,
            ["--scene", EngineCheckScene.Name, "--window", "540x960", "--mute", "--frames", "3600", "--prefs", FreshFiles.PreferencesFile()]);
        string window = shown.Id;

        xdotool.PressKey(window, "Escape");
        Assert.False(shown.Game.WaitForExit(TimeSpan.FromSeconds(2)), "Escape closed the game");

        // F11 proves the keys reach the window at all, so the check above cannot pass by a key going astray.
        var screen = xdotool.ScreenSize();
        xdotool.PressKey(window, "F11");
        Assert.True(WaitUntil(() => xdotool.Size(window) == screen, TimeSpan.FromSeconds(10)),
            $"F11 did not make the window fill the screen; it is {xdotool.Size(window)}");
        Assert.False(shown.Game.HasExited, "the game ended while keys were sent");
    }

    private static bool WaitUntil(Func<bool> condition, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            if (condition())
            {
                return true;
            }
            Thread.Sleep(100);
        }
        return condition();
    }
}
