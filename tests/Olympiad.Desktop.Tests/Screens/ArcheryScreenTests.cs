using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// Archery played through in the real window: the tutorial, the minute of shooting, the pause window and the result.
/// Alone, player 1 never shoots and loses to the CPU's arrows; with two players, player 1 lets an arrow go four times
/// a second whatever the aim, which scores some points, while player 2 never shoots. The runs last the match's
/// minute, and the shooting stops before the result, whose play-again button also answers Space.
/// </summary>
public sealed class ArcheryScreenTests : IClassFixture<VirtualDisplay>
{
    private const double ShootEvery = 0.25;

    private readonly VirtualDisplay _display;

    public ArcheryScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_an_archery_match_shows_its_content()
    {
        string display = _display.Require();
        var onePlayer = new ScreenRun("archery-1p", "ARCHERY", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Tap("Escape", 8).Tap("Escape", 9.5),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 7.5, ["pause"] = 9, ["result"] = 70 });
        var twoPlayers = new ScreenRun("archery-2p", "ARCHERY", 2, Seed: 1,
            new PressScript().Tap("Enter", 2).Every("Space", 5.5, 64, ShootEvery),
            new Dictionary<string, double> { ["play"] = 30, ["result"] = 68 });

        var shots = ScreenRun.PlayAll(display, onePlayer, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["archery-1p-tutorial"] = ScreenCheck.Tutorial,
            ["archery-1p-play"] = ScreenCheck.Playing,
            ["archery-1p-pause"] = ScreenCheck.PausedOver("archery-1p-play"),
            ["archery-1p-result"] = ScreenCheck.Lost,
            ["archery-2p-play"] = ScreenCheck.Playing,
            ["archery-2p-result"] = ScreenCheck.Won(player: 1),
        });
    }
}
