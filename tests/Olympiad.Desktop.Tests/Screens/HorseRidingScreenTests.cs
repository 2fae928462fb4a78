using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// The horse race played through in the real window: the tutorial, the gallop, the pause window and the endings. A
/// rider who presses nothing loses to the CPU. Run mashed from 5 s gallops at full speed, and on this seed the fences
/// then reach the horse's jump point on the game frames below: jumping there clears every fence and beats the easiest
/// CPU, and player 2's lane is laid out the same. Mashing stops before the result shows, since run is also its
/// play-again key.
/// </summary>
public sealed class HorseRidingScreenTests : IClassFixture<VirtualDisplay>
{
    private static readonly int[] JumpFrames = [698, 876, 1018, 1140, 1251, 1352, 1446];

    private readonly VirtualDisplay _display;

    public HorseRidingScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_horse_race_shows_its_content()
    {
        string display = _display.Require();
        var standing = new ScreenRun("horse-1p-lose", "HORSE_RIDING", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Tap("Escape", 9.2).Tap("Escape", 11),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 9, ["pause"] = 10, ["result"] = 36 });
        var winning = new ScreenRun("horse-1p-win", "HORSE_RIDING", 1, Seed: 1, Ride(new PressScript().Tap("Space", 2), "Space", "LeftShift"),
            new Dictionary<string, double> { ["play"] = 18, ["result"] = 30 });
        var twoPlayers = new ScreenRun("horse-2p", "HORSE_RIDING", 2, Seed: 1, Ride(new PressScript().Tap("Return", 2), "Return", "RightShift"),
            new Dictionary<string, double> { ["play"] = 18, ["result"] = 30 });

        var shots = ScreenRun.PlayAll(display, standing, winning, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["horse-1p-lose-tutorial"] = ScreenCheck.Tutorial,
            ["horse-1p-lose-play"] = ScreenCheck.Playing,
            ["horse-1p-lose-pause"] = ScreenCheck.PausedOver("horse-1p-lose-play"),
            ["horse-1p-lose-result"] = ScreenCheck.Lost,
            ["horse-1p-win-play"] = ScreenCheck.Playing,
            ["horse-1p-win-result"] = ScreenCheck.Won(player: 1),
            ["horse-2p-play"] = ScreenCheck.Playing,
            ["horse-2p-result"] = ScreenCheck.Won(player: 2),
        });
    }

    /// <summary>Gallops at full speed and clears every fence; the run key stays mashed until <paramref name="until"/>.</summary>
    internal static PressScript Ride(PressScript script, string run, string jump, double until = 25.5)
    {
        script.Mash(run, 5, until);
        foreach (int frame in JumpFrames)
        {
            script.Tap(jump, frame / 60.0);
        }
        return script;
    }
}
