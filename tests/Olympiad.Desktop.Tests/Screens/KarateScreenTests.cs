using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// A karate duel played through in the real window: the tutorial, the fight banner, the reveal and the endings. A
/// player who never picks loses every exchange to the CPU; always picking rock beats the easiest CPU on seed 2, which
/// gives up often; in a two-player duel player 1 always picks scissors and player 2 rock, so player 2 wins six
/// exchanges straight. Escape pauses a duel as it pauses every match, and so does P; Space resumes. Picks are tapped every quarter
/// second: only the first of each exchange counts.
/// </summary>
public sealed class KarateScreenTests : IClassFixture<VirtualDisplay>
{
    private const double TapEvery = 0.25;

    private readonly VirtualDisplay _display;

    public KarateScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_karate_duel_shows_its_content()
    {
        string display = _display.Require();
        var standing = new ScreenRun("karate-1p-lose", "KARATE", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Tap("P", 9.2).Tap("Space", 11),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["fight"] = 5.5, ["pause"] = 10, ["result"] = 47 });
        var rock = new ScreenRun("karate-1p-win", "KARATE", 1, Seed: 2, new PressScript().Tap("Space", 2).Every("Z", 4, 50, TapEvery),
            new Dictionary<string, double> { ["result"] = 53 });
        var twoPlayers = new ScreenRun("karate-2p", "KARATE", 2, Seed: 1,
            new PressScript().Tap("Return", 2).Every("C", 4, 45, TapEvery).Every("Period", 4, 45, TapEvery),
            new Dictionary<string, double> { ["reveal"] = 8, ["result"] = 47 });

        var shots = ScreenRun.PlayAll(display, standing, rock, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["karate-1p-lose-tutorial"] = ScreenCheck.Tutorial,
            ["karate-1p-lose-fight"] = ScreenCheck.Playing,
            ["karate-1p-lose-pause"] = ScreenCheck.PausedOver("karate-1p-lose-fight"),
            ["karate-1p-lose-result"] = ScreenCheck.Lost,
            ["karate-1p-win-result"] = ScreenCheck.Won(player: 1),
            ["karate-2p-reveal"] = ScreenCheck.Playing,
            ["karate-2p-result"] = ScreenCheck.Won(player: 2),
        });
    }

    [SkippableFact]
    public void Escape_pauses_a_karate_duel()
    {
        string display = _display.Require();
        var duel = new ScreenRun("karate-1p-escape", "KARATE", 1, Seed: 1, new PressScript().Tap("Space", 2).Tap("Escape", 9.2),
            new Dictionary<string, double> { ["fight"] = 5.5, ["pause"] = 10 });

        var shots = ScreenRun.PlayAll(display, duel);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["karate-1p-escape-fight"] = ScreenCheck.Playing,
            ["karate-1p-escape-pause"] = ScreenCheck.PausedOver("karate-1p-escape-fight"),
        });
    }
}
