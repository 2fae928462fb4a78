using System.Diagnostics;
using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>
/// The mouse plays the menus in the real window: a click on the title screen's Olympics button opens its popup, and a
/// click on the popup's one-player button, which opens over the same spot, starts a run.
/// </summary>
public sealed class MenuClickTests : IClassFixture<VirtualDisplay>
{
    // Window pixels of a 540x960 window: inside both the Olympics button and, once it is open, the 1 player button.
    private const int ClickX = 270;
    private const int ClickY = 550;
    private const string RunStarted = "Olympics run drawn:";
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromMilliseconds(700);

    private readonly VirtualDisplay _display;

    public MenuClickTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Two_clicks_on_menu_buttons_start_an_olympics_run()
    {
        string display = _display.Require();
        var xdotool = XdoTool.On(display);
        string data = ScratchFolders.New("home");
        string log = Path.Combine(data, "Olympiad", "olympiad.log");

        using var game = Process.Start(GameProcess.StartInfo(["--mute", "--seed", "1", "--window", "540x960", "--prefs", FreshFiles.PreferencesFile()],
            display, new Dictionary<string, string> { ["XDG_DATA_HOME"] = data }))!;
        var error = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEndAsync();
        try
        {
            string? window = xdotool.WaitForWindow("Olympiad", TimeSpan.FromSeconds(30));
            Assert.True(window is not null, "the game's window did not appear");
            Assert.True(GameLog.WaitForLine(log, "Scene 'MainMenu' loaded.", game, GameProcess.DefaultTimeout), "the title screen did not come up");

            // The title's buttons take clicks once its intro is over: click until the run starts, or the limit.
            var deadline = DateTime.UtcNow + GameProcess.DefaultTimeout;
            bool started = false;
            while (!started && !game.HasExited && DateTime.UtcNow < deadline)
            {
                xdotool.Click(window, ClickX, ClickY);
                started = GameLog.WaitForLine(log, RunStarted, game, BetweenClicks);
            }
            Assert.True(started, $"clicks on the Olympics and 1 player buttons started no run: the log holds no '{RunStarted}'");
            GameProcess.AssertStopsWhenAsked(game, error);
        }
        finally
        {
            GameProcess.KillIfRunning(game);
        }
    }
}
