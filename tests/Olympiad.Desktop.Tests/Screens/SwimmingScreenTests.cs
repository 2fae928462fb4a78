using Olympiad.Bench.Balance.Bots;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Game.Model;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// The swimming race played through in the real window: the tutorial, the race, the pause window and the results. A
/// wrong colour locks the buttons, so no blind rhythm swims far. Alone, player 1 swims the strokes of the balance
/// bench's expert against the easiest CPU on seed 1, as it prints them (`--balance --game SWIMMING --bot expert --level 0
/// --seed 1`), on the returning player's preferences the bench replays on. With two players, player 2 swims the strokes
/// below, which press, four times a second, the colour the swimmer's marker asks for at that moment on seed 1 (read off
/// the window, one run per stroke), while player 1 stays at the wall.
/// A change in what the race draws at random turns a stroke wrong: the swimmer then stalls and the result check fails;
/// the strokes are then recorded again the same way.
/// </summary>
public sealed class SwimmingScreenTests : IClassFixture<VirtualDisplay>
{
    private const double FirstStroke = 5.5;
    private const double StrokeEvery = 0.25;
    private const string Player1Strokes =
        "C@2.917,Z@3.133,X@3.350,C@3.550,V@3.767,Z@3.983,V@4.200,X@4.433,C@4.667,Z@4.900,"
        + "V@5.100,Z@5.300,C@5.533,X@5.767,C@6.000,X@6.200,C@6.433,X@6.650,C@6.883,V@7.100,"
        + "X@7.317,Z@7.550,X@7.750,C@7.983,V@8.183,Z@8.400,X@8.633,V@8.833,Z@9.033,X@9.267,"
        + "Z@9.467,V@9.700,Z@9.900,V@10.133,X@10.333,Z@10.533,X@10.767,C@11.000,Z@11.200,X@11.400,"
        + "V@11.617,Z@11.850,V@12.083,C@12.317,Z@12.517,X@12.750,Z@12.967,V@13.167,Z@13.383,V@13.617,"
        + "Z@13.850,C@14.067,Z@14.283,C@14.483,Z@14.717,C@14.950,X@15.167,Z@15.400,V@15.600,Z@15.817,"
        + "X@16.033,V@16.233,X@16.467,V@16.700,X@16.900,C@17.133,Z@17.333,V@17.550,Z@17.767,V@17.983,"
        + "C@18.217,X@18.417,C@18.650,V@18.850,X@19.050,V@19.250,X@19.450,Z@19.667,X@19.883";
    private const string Player2Strokes = "M/,/.M,.,M/.M.M,/M/,.,.,./././M/.,/.,.M/.M/././,M/M/./.,./.M/M.,M,/./M.";

    private static readonly Dictionary<char, string> KeyNames = new()
    {
        ['M'] = "M", [','] = "Comma", ['.'] = "Period", ['/'] = "Slash",
    };

    private readonly VirtualDisplay _display;

    public SwimmingScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_swimming_race_shows_its_content()
    {
        string display = _display.Require();
        var pausing = new ScreenRun("swimming-1p-pause", "SWIMMING", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Tap("Escape", 7).Tap("Escape", 8.5),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 6.5, ["pause"] = 8 });
        var winning = new ScreenRun("swimming-1p-win", "SWIMMING", 1, Seed: 1, new PressScript().Taps(Player1Strokes),
            new Dictionary<string, double> { ["play"] = 12, ["result"] = 26 })
        {
            PreferencesFile = BalanceReplay.WritePreferences(ScratchFolders.New("swimming-win"), GameBooks.Named("SWIMMING"), Difficulty.VERY_EASY),
        };
        var twoPlayers = new ScreenRun("swimming-2p", "SWIMMING", 2, Seed: 1, Strokes(new PressScript().Tap("Enter", 2), Player2Strokes),
            new Dictionary<string, double> { ["play"] = 12, ["result"] = 26 });

        var shots = ScreenRun.PlayAll(display, pausing, winning, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["swimming-1p-pause-tutorial"] = ScreenCheck.Tutorial,
            ["swimming-1p-pause-play"] = ScreenCheck.Playing,
            ["swimming-1p-pause-pause"] = ScreenCheck.PausedOver("swimming-1p-pause-play"),
            ["swimming-1p-win-play"] = ScreenCheck.Playing,
            ["swimming-1p-win-result"] = ScreenCheck.Won(player: 1),
            ["swimming-2p-play"] = ScreenCheck.Playing,
            ["swimming-2p-result"] = ScreenCheck.Won(player: 2),
        });
    }

    private static PressScript Strokes(PressScript script, string strokes)
    {
        for (int i = 0; i < strokes.Length; i++)
        {
            script.Tap(KeyNames[strokes[i]], FirstStroke + i * StrokeEvery);
        }
        return script;
    }
}
