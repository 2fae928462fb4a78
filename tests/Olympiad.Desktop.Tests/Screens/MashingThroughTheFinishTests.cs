using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// Run is also the result window's play-again key: a player still mashing it over the line, with Space or with Enter,
/// keeps seeing who won, long after the window showed.
/// </summary>
public sealed class MashingThroughTheFinishTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public MashingThroughTheFinishTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void The_result_window_outlasts_a_run_key_mashed_through_the_finish()
    {
        string display = _display.Require();
        var sprint = new ScreenRun("mash-athletics-1p", "ATHLETICS", 1, Seed: 1, new PressScript().Tap("Space", 2).Mash("Space", 5.5, 44.5),
            new Dictionary<string, double> { ["result"] = 45 });
        var gallop = new ScreenRun("mash-horse-2p", "HORSE_RIDING", 2, Seed: 1,
            HorseRidingScreenTests.Ride(new PressScript().Tap("Return", 2), "Return", "RightShift", until: 39.5),
            new Dictionary<string, double> { ["result"] = 40 });

        var shots = ScreenRun.PlayAll(display, sprint, gallop);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["mash-athletics-1p-result"] = ScreenCheck.Won(player: 1),
            ["mash-horse-2p-result"] = ScreenCheck.Won(player: 2),
        });
    }
}
