using System.Diagnostics;
using Olympiad.Desktop.Hosting;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;
using Olympiad.Game.EngineCheck;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>
/// A key typed into the real window, or a click on a button in it, presses the button, once for each: the engine
/// check's button logs each press, and the test waits for that line rather than for an amount of time.
/// </summary>
public sealed class ButtonInputTests : IClassFixture<VirtualDisplay>
{
    // xdotool's name for the key of the engine check's press button.
    private const string ButtonKey = "space";
    private static readonly string PressedOnce = Pressed(1);
    private static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(2);

    private readonly VirtualDisplay _display;

    public ButtonInputTests(VirtualDisplay display) => _display = display;

    [SkippableTheory]
    [InlineData("key")]
    [InlineData("click")]
    public void A_key_or_click_in_the_window_presses_the_button_once(string how)
    {
        string display = _display.Require();
        var xdotool = XdoTool.On(display);
        Assert.Equal(KeyCode.Space, PressButton.Key);
        string home = ScratchFolders.New("home");
        string log = Path.Combine(home, "Olympiad", "olympiad.log");

        using var game = Process.Start(GameProcess.StartInfo(
            ["--scene", EngineCheckScene.Name, "--window", $"{Region.WindowWidth}x{Region.WindowHeight}", "--mute", "--frames", "36000",
                "--prefs", FreshFiles.PreferencesFile()], display, new Dictionary<string, string> { ["XDG_DATA_HOME"] = home }))!;
        var error = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEndAsync();
        try
        {
            string? window = xdotool.WaitForWindow("Olympiad", TimeSpan.FromSeconds(30));
            Assert.True(window is not null, "the game's window did not appear");
            Assert.True(GameLog.WaitForLine(log, WindowLoop.FirstFrameShown, game, GameProcess.DefaultTimeout), "the window drew no frame");
            // A click is down and up again within a frame's sample when the machine is very busy, and then it is
            // lost (a key is not: its press is queued), so input goes again until the press is in the log.
            int sent = 0;
            var deadline = DateTime.UtcNow + GameProcess.DefaultTimeout;
            do
            {
                Send(xdotool, window, how);
                sent++;
            }
            while (!GameLog.WaitForLine(log, PressedOnce, game, BetweenTries) && !game.HasExited && DateTime.UtcNow < deadline);

            Assert.True(GameLog.WaitForLine(log, PressedOnce, game, TimeSpan.Zero), $"the {how} did not press the button: the log holds no '{PressedOnce}'");
            // The closing saves and logs; once it is over, a press counted twice would be in the log too.
            GameProcess.AssertStopsWhenAsked(game, error);
            Assert.DoesNotContain(Pressed(sent + 1), File.ReadAllText(log), StringComparison.Ordinal);
        }
        finally
        {
            GameProcess.KillIfRunning(game);
        }
    }

    private static string Pressed(int times) => $"The engine check's button is pressed: {times} in all.";

    private static void Send(XdoTool xdotool, string window, string how)
    {
        if (how == "key")
        {
            xdotool.PressKey(window, ButtonKey);
            return;
        }
        var centre = Region.Point(new Vector2(EngineCheckLayout.ButtonCard.x + 26 + 115, EngineCheckLayout.ButtonCard.y + 22 + 52));
        xdotool.Click(window, (int)centre.X, (int)centre.Y);
    }
}
