using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// The climbing race played through in the real window: the tutorial, the climb, the pause window and the endings. A
/// climber who never taps loses to the CPU. The marker sweeps the same way for both players, so tapping on the game
/// frames below, each as the marker crosses the bar's centre, climbs perfect steps all the way up: player 1 beats the
/// easiest CPU, and player 2 beats a player 1 who never taps.
/// </summary>
public sealed class ClimbingScreenTests : IClassFixture<VirtualDisplay>
{
    private static readonly int[] CentreFrames = [398, 617, 816, 997, 1162, 1312, 1448, 1572, 1684];

    private readonly VirtualDisplay _display;

    public ClimbingScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_climbing_race_shows_its_content()
    {
        string display = _display.Require();
        var hanging = new ScreenRun("climbing-1p-lose", "CLIMBING", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Tap("Escape", 10.2).Tap("Escape", 12),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 10, ["pause"] = 11, ["result"] = 52 });
        var climbing = new ScreenRun("climbing-1p-win", "CLIMBING", 1, Seed: 1, Taps(new PressScript().Tap("Space", 2), "Space"),
            new Dictionary<string, double> { ["play"] = 15, ["result"] = 31 });
        var twoPlayers = new ScreenRun("climbing-2p", "CLIMBING", 2, Seed: 1, Taps(new PressScript().Tap("Return", 2), "Return"),
            new Dictionary<string, double> { ["play"] = 15, ["result"] = 31 });

        var shots = ScreenRun.PlayAll(display, hanging, climbing, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["climbing-1p-lose-tutorial"] = ScreenCheck.Tutorial,
            ["climbing-1p-lose-play"] = ScreenCheck.Playing,
            ["climbing-1p-lose-pause"] = ScreenCheck.PausedOver("climbing-1p-lose-play"),
            ["climbing-1p-lose-result"] = ScreenCheck.Lost,
            ["climbing-1p-win-play"] = ScreenCheck.Playing,
            ["climbing-1p-win-result"] = ScreenCheck.Won(player: 1),
            ["climbing-2p-play"] = ScreenCheck.Playing,
            ["climbing-2p-result"] = ScreenCheck.Won(player: 2),
        });
    }

    private static PressScript Taps(PressScript script, string key)
    {
        foreach (int frame in CentreFrames)
        {
            script.Tap(key, frame / 60.0);
        }
        return script;
    }
}
