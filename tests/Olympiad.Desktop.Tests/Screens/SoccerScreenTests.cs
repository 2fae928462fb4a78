using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// The penalty minute played through in the real window: the tutorial, the shots, the pause window and the endings. A
/// player who never shoots loses to the CPU. Tapping once a second fixes the aim on one tap and shoots on the next,
/// which on this seed scores well past the easiest CPU, and past a player 1 who stands still. The match lasts its
/// full minute, so these runs are the longest of the window tests. The tapping stops before the result shows.
/// </summary>
public sealed class SoccerScreenTests : IClassFixture<VirtualDisplay>
{
    private const double TapEvery = 1;

    private readonly VirtualDisplay _display;

    public SoccerScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_penalty_minute_shows_its_content()
    {
        string display = _display.Require();
        var standing = new ScreenRun("soccer-1p-lose", "SOCCER", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Tap("Escape", 10.2).Tap("Escape", 12),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 10, ["pause"] = 11, ["result"] = 70 });
        var shooting = new ScreenRun("soccer-1p-win", "SOCCER", 1, Seed: 1, new PressScript().Tap("Space", 2).Every("Space", 5, 64, TapEvery),
            new Dictionary<string, double> { ["play"] = 20, ["result"] = 67 });
        var twoPlayers = new ScreenRun("soccer-2p", "SOCCER", 2, Seed: 1, new PressScript().Tap("Return", 2).Every("Return", 5, 64, TapEvery),
            new Dictionary<string, double> { ["play"] = 20, ["result"] = 67 });

        var shots = ScreenRun.PlayAll(display, standing, shooting, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["soccer-1p-lose-tutorial"] = ScreenCheck.Tutorial,
            ["soccer-1p-lose-play"] = ScreenCheck.Playing,
            ["soccer-1p-lose-pause"] = ScreenCheck.PausedOver("soccer-1p-lose-play"),
            ["soccer-1p-lose-result"] = ScreenCheck.Lost,
            ["soccer-1p-win-play"] = ScreenCheck.Playing,
            ["soccer-1p-win-result"] = ScreenCheck.Won(player: 1),
            ["soccer-2p-play"] = ScreenCheck.Playing,
            ["soccer-2p-result"] = ScreenCheck.Won(player: 2),
        });
    }
}
