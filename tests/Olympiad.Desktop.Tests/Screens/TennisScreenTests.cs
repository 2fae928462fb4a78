using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// Table tennis played through in the real window: the tutorial, a rally, the pause window and the result. On this
/// seed the top end serves first. Alone, player 1 never swings, so the CPU takes every point; with two players,
/// player 2 swings left and right in turn, which always meets the serve on its side, while player 1 never answers.
/// </summary>
public sealed class TennisScreenTests : IClassFixture<VirtualDisplay>
{
    private const double SwingEvery = 0.6;

    private readonly VirtualDisplay _display;

    public TennisScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_table_tennis_match_shows_its_content()
    {
        string display = _display.Require();
        var onePlayer = new ScreenRun("tennis-1p", "TENNIS", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Tap("Escape", 7).Tap("Escape", 8.5),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 6.5, ["pause"] = 8, ["result"] = 26 });
        var twoPlayers = new ScreenRun("tennis-2p", "TENNIS", 2, Seed: 1,
            new PressScript().Tap("Enter", 2).Every("Left", 5.5, 27, 2 * SwingEvery).Every("Right", 5.5 + SwingEvery, 27, 2 * SwingEvery),
            new Dictionary<string, double> { ["play"] = 12, ["result"] = 31 });

        var shots = ScreenRun.PlayAll(display, onePlayer, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["tennis-1p-tutorial"] = ScreenCheck.Tutorial,
            ["tennis-1p-play"] = ScreenCheck.Playing,
            ["tennis-1p-pause"] = ScreenCheck.PausedOver("tennis-1p-play"),
            ["tennis-1p-result"] = ScreenCheck.Lost,
            ["tennis-2p-play"] = ScreenCheck.Playing,
            ["tennis-2p-result"] = ScreenCheck.Won(player: 2),
        });
    }
}
