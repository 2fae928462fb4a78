using System.Diagnostics;
using Olympiad.Desktop.Hosting;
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

        string data = ScratchFolders.New("home");
        using var game = Process.Start(GameProcess.StartInfo(
            ["--scene", EngineCheckScene.Name, "--window", "540x960", "--mute", "--frames", "3600", "--prefs", FreshFiles.PreferencesFile()], display,
            new Dictionary<string, string> { ["XDG_DATA_HOME"] = data }))!;
        try
        {
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            string? window = xdotool.WaitForWindow("Olympiad", TimeSpan.FromSeconds(30));
            Assert.True(window is not null, "the game's window did not appear");
            Assert.True(GameLog.WaitForLine(Path.Combine(data, "Olympiad", "olympiad.log"), WindowLoop.FirstFrameShown, game, GameProcess.DefaultTimeout),
                "the window drew no frame");

            xdotool.PressKey(window, "Escape");
            Assert.False(game.WaitForExit(TimeSpan.FromSeconds(2)), "Escape closed the game");

            // F11 proves the keys reach the window at all, so the check above cannot pass by a key going astray.
            var screen = xdotool.ScreenSize();
            xdotool.PressKey(window, "F11");
            Assert.True(WaitUntil(() => xdotool.Size(window) == screen, TimeSpan.FromSeconds(10)),
                $"F11 did not make the window fill the screen; it is {xdotool.Size(window)}");
            Assert.False(game.HasExited, "the game ended while keys were sent");
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
            }
            game.WaitForExit();
        }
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
