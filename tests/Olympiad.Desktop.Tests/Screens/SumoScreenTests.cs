using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// Sumo played through in the real window: the tutorial, a bout, the pause window, and the three endings. Pressing
/// one colour as fast as a key goes pushes whenever that colour is on show, since a wrong colour only costs the next
/// right press; that beats the easiest CPU (on these seeds) and a player 2 whose rival stands still. Mashing all three
/// colours would never push: each right press would only pay back the wrong one before it.
/// </summary>
public sealed class SumoScreenTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public SumoScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_sumo_match_shows_its_content()
    {
        string display = _display.Require();
        var losing = new ScreenRun("sumo-1p-lose", "SUMO", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Tap("Escape", 6).Tap("Escape", 8),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 5.8, ["pause"] = 7, ["result"] = 50 });
        var winning = new ScreenRun("sumo-1p-win", "SUMO", 1, Seed: 2,
            new PressScript().Tap("Space", 2).Mash("Z", 4.5, 22),
            new Dictionary<string, double> { ["result"] = 24 });
        var twoPlayers = new ScreenRun("sumo-2p", "SUMO", 2, Seed: 1,
            new PressScript().Tap("Enter", 2).Mash("Period", 7, 22),
            new Dictionary<string, double> { ["play"] = 6.5, ["result"] = 24 });

        var shots = ScreenRun.PlayAll(display, losing, winning, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["sumo-1p-lose-tutorial"] = ScreenCheck.Tutorial,
            ["sumo-1p-lose-play"] = ScreenCheck.Playing,
            ["sumo-1p-lose-pause"] = ScreenCheck.PausedOver("sumo-1p-lose-play"),
            ["sumo-1p-lose-result"] = ScreenCheck.Lost,
            ["sumo-1p-win-result"] = ScreenCheck.Won(player: 1),
            ["sumo-2p-play"] = ScreenCheck.Playing,
            ["sumo-2p-result"] = ScreenCheck.Won(player: 2),
        });
    }
}
