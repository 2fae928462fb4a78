using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// The long jump played through in the real window: the tutorial, the run-up, the pause window and the results. Run
/// pressed as fast as a key goes reaches the run-up's top speed, and the jump decides: taken a moment before the board
/// it lands past the CPU's, taken early it falls short of the pit.
/// </summary>
public sealed class LongJumpScreenTests : IClassFixture<VirtualDisplay>
{
    private const double LateTakeOff = 8.35;

    private readonly VirtualDisplay _display;

    public LongJumpScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_long_jump_shows_its_content()
    {
        string display = _display.Require();
        var losing = new ScreenRun("longjump-1p-lose", "LONG_JUMP", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Tap("Escape", 6.5).Tap("Escape", 8).Tap("LeftShift", 9),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 6, ["pause"] = 7.5, ["result"] = 20 });
        var winning = new ScreenRun("longjump-1p-win", "LONG_JUMP", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Mash("Space", 5, LateTakeOff).Tap("LeftShift", LateTakeOff),
            new Dictionary<string, double> { ["play"] = 7, ["result"] = 18 });
        var twoPlayers = new ScreenRun("longjump-2p", "LONG_JUMP", 2, Seed: 1,
            new PressScript().Tap("Enter", 2).Tap("LeftShift", 7).Mash("Enter", 5, LateTakeOff).Tap("RightShift", LateTakeOff),
            new Dictionary<string, double> { ["play"] = 8, ["result"] = 18 });

        var shots = ScreenRun.PlayAll(display, losing, winning, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["longjump-1p-lose-tutorial"] = ScreenCheck.Tutorial,
            ["longjump-1p-lose-play"] = ScreenCheck.Playing,
            ["longjump-1p-lose-pause"] = ScreenCheck.PausedOver("longjump-1p-lose-play"),
            ["longjump-1p-lose-result"] = ScreenCheck.Lost,
            ["longjump-1p-win-play"] = ScreenCheck.Playing,
            ["longjump-1p-win-result"] = ScreenCheck.Won(player: 1),
            ["longjump-2p-play"] = ScreenCheck.Playing,
            ["longjump-2p-result"] = ScreenCheck.Won(player: 2),
        });
    }

    [SkippableFact]
    public void A_French_result_shows_both_jumps_in_metres_under_the_score_line()
    {
        string display = _display.Require();
        var french = new ScreenRun("longjump-1p-fr", "LONG_JUMP", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Mash("Space", 5, LateTakeOff).Tap("LeftShift", LateTakeOff),
            new Dictionary<string, double> { ["result"] = 18 }, "--language", "FR");

        var shots = ScreenRun.PlayAll(display, french);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck> { ["longjump-1p-fr-result"] = ScreenCheck.WonMeasured(player: 1) });
    }
}
