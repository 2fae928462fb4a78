using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// One player's whole Olympics run in the real window, to its final screen. With seed 7 the run draws diving, sumo,
/// long jump, climbing, horse riding, swimming and kayak: games that a player who only taps Space sees to an end
/// (the air-hockey CPU never attacks and table tennis waits for the player's serve, so an idle run would stall there).
/// Tapping Space loses every game to the CPU, so player 2 is crowned.
/// </summary>
[Collection(OlympicsRunCollection.Name)]
public sealed class OlympicsRunScreenTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public OlympicsRunScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void A_whole_run_ends_on_the_final_screen_with_the_champion()
    {
        string display = _display.Require();
        // As in the menu tests: the title's intro ends by 5.5 s, Down marks the Olympics button, Enter opens its
        // popup and Enter again picks one player.
        var run = new OlympicsRun(seed: 7, [("Down", 6), ("Enter", 6.5), ("Enter", 8)], "Space", fromSeconds: 9.5);

        var ending = run.FinalScreen(display, "olympics-1p-ending", afterSeconds: 2.5);

        ScreenTable.AssertAll(new Dictionary<string, PngImage> { ["olympics-1p-ending"] = ending },
            new Dictionary<string, ScreenCheck> { ["olympics-1p-ending"] = FrontEndCheck.OlympicsEnding(winner: 2) });
    }
}
