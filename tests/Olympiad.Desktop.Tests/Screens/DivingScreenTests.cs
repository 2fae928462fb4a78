using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// A dive played through in the real window: the tutorial, the row to memorise, the pause window, the press phase and
/// the endings. Seed 1 draws the row left, left, up, down, right; the row hides and the pads open at about 10.3 s. Entering nothing is a
/// foul and loses; player 1 typing the row in a second beats the easiest CPU, and player 2 typing it from the far end
/// (the same arrows as seen on the monitor, right to left) beats a player 1 who enters nothing.
/// </summary>
public sealed class DivingScreenTests : IClassFixture<VirtualDisplay>
{
    private static readonly string[] RowOnMonitor = ["A", "A", "W", "S", "D"];
    private static readonly string[] RowFromTheFarEnd = ["RightArrow", "DownArrow", "UpArrow", "LeftArrow", "LeftArrow"];

    private readonly VirtualDisplay _display;

    public DivingScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_dive_shows_its_content()
    {
        string display = _display.Require();
        var fouling = new ScreenRun("diving-1p-lose", "DIVING", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Tap("Escape", 7.2).Tap("Escape", 9),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["memorise"] = 7, ["pause"] = 8, ["result"] = 26 });
        var winning = new ScreenRun("diving-1p-win", "DIVING", 1, Seed: 1, Enter(new PressScript().Tap("Space", 2), RowOnMonitor),
            new Dictionary<string, double> { ["press"] = 12.3, ["result"] = 22 });
        var twoPlayers = new ScreenRun("diving-2p", "DIVING", 2, Seed: 1, Enter(new PressScript().Tap("Return", 2), RowFromTheFarEnd),
            new Dictionary<string, double> { ["press"] = 12.3, ["result"] = 22 });

        var shots = ScreenRun.PlayAll(display, fouling, winning, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["diving-1p-lose-tutorial"] = ScreenCheck.Tutorial,
            ["diving-1p-lose-memorise"] = ScreenCheck.Playing,
            ["diving-1p-lose-pause"] = ScreenCheck.PausedOver("diving-1p-lose-memorise"),
            ["diving-1p-lose-result"] = ScreenCheck.Lost,
            ["diving-1p-win-press"] = ScreenCheck.Playing,
            ["diving-1p-win-result"] = ScreenCheck.Won(player: 1),
            ["diving-2p-press"] = ScreenCheck.Playing,
            ["diving-2p-result"] = ScreenCheck.Won(player: 2),
        });
    }

    [SkippableFact]
    public void Arrows_typed_the_moment_the_row_hides_all_count()
    {
        string display = _display.Require();
        var quick = new ScreenRun("diving-1p-quick", "DIVING", 1, Seed: 1, Enter(new PressScript().Tap("Space", 2), RowOnMonitor, from: 10.3, every: 0.1),
            new Dictionary<string, double> { ["result"] = 20 });

        var shots = ScreenRun.PlayAll(display, quick);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck> { ["diving-1p-quick-result"] = ScreenCheck.Won(player: 1) });
    }

    private static PressScript Enter(PressScript script, string[] keys, double from = 12, double every = 0.2)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            script.Tap(keys[i], Math.Round(from + i * every, 1));
        }
        return script;
    }
}
