using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// The swimming race played through in the real window: the tutorial, the race, the pause window and the results. A
/// wrong colour locks the buttons, so no blind rhythm swims far; the strokes below press, four times a second, the
/// colour the swimmer's marker asks for at that moment on seed 1 (read off the window, one run per stroke). Alone,
/// player 1 swims them against the CPU, which since its levels were retuned draws other colours along the way, so the
/// script falls out of step and loses (it waits to be recorded again); with two players, player 2 swims theirs while
/// player 1 stays at the wall.
/// A change in what the race draws at random turns a stroke wrong: the swimmer then stalls and the result check fails.
/// </summary>
public sealed class SwimmingScreenTests : IClassFixture<VirtualDisplay>
{
    private const double FirstStroke = 5.5;
    private const double StrokeEvery = 0.25;
    private const string Player1Strokes = "CZVCVZXZVCZVZXVXCZCZXVZVZXCVZXVZXZXVZVXZXCZXVZXVCVCZXZVZVZXZCZCZCZCXCVZ";
    private const string Player2Strokes = "M/,/.M,.,M/.M.M,/M/,.,.,./././M/.,/.,.M/.M/././,M/M/./.,./.M/M.,M,/./M.";

    private static readonly Dictionary<char, string> KeyNames = new()
    {
        ['Z'] = "Z", ['X'] = "X", ['C'] = "C", ['V'] = "V", ['M'] = "M", [','] = "Comma", ['.'] = "Period", ['/'] = "Slash",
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
        var winning = new ScreenRun("swimming-1p-win", "SWIMMING", 1, Seed: 1, Strokes(new PressScript().Tap("Space", 2), Player1Strokes),
            new Dictionary<string, double> { ["play"] = 12, ["result"] = 40 });
        var twoPlayers = new ScreenRun("swimming-2p", "SWIMMING", 2, Seed: 1, Strokes(new PressScript().Tap("Enter", 2), Player2Strokes),
            new Dictionary<string, double> { ["play"] = 12, ["result"] = 26 });

        var shots = ScreenRun.PlayAll(display, pausing, winning, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["swimming-1p-pause-tutorial"] = ScreenCheck.Tutorial,
            ["swimming-1p-pause-play"] = ScreenCheck.Playing,
            ["swimming-1p-pause-pause"] = ScreenCheck.PausedOver("swimming-1p-pause-play"),
            ["swimming-1p-win-play"] = ScreenCheck.Playing,
            ["swimming-1p-win-result"] = ScreenCheck.Lost,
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
