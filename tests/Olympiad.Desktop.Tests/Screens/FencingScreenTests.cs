using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// Fencing played through in the real window: the tutorial, a bout, the pause window and the result. Player 1 tapping
/// Space about every 0.7 s lunges at once in attack and false-starts in defence, which still beats the easiest CPU on
/// this seed; in two-player bouts player 2 tapping Enter false-starts into a loss. The tapping stops before the result
/// shows, since both keys also press its play-again button.
/// </summary>
public sealed class FencingScreenTests : IClassFixture<VirtualDisplay>
{
    private const double TapEvery = 0.7;

    private readonly VirtualDisplay _display;

    public FencingScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_fencing_bout_shows_its_content()
    {
        string display = _display.Require();
        var onePlayer = new ScreenRun("fencing-1p", "FENCING", 1, Seed: 1,
            Taps(new PressScript().Tap("Space", 2).Tap("Escape", 6.5).Tap("Escape", 8), "Space", 9, 37),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 6, ["pause"] = 7.5, ["result"] = 40 });
        var twoPlayers = new ScreenRun("fencing-2p", "FENCING", 2, Seed: 1,
            Taps(new PressScript().Tap("Enter", 2), "Enter", 6, 37.5),
            new Dictionary<string, double> { ["play"] = 10, ["result"] = 40 });

        var shots = ScreenRun.PlayAll(display, onePlayer, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["fencing-1p-tutorial"] = ScreenCheck.Tutorial,
            ["fencing-1p-play"] = ScreenCheck.Playing,
            ["fencing-1p-pause"] = ScreenCheck.PausedOver("fencing-1p-play"),
            ["fencing-1p-result"] = ScreenCheck.Won(player: 1),
            ["fencing-2p-play"] = ScreenCheck.Playing,
            ["fencing-2p-result"] = ScreenCheck.Won(player: 1),
        });
    }

    private static PressScript Taps(PressScript script, string key, double fromSeconds, double toSeconds)
    {
        for (double at = fromSeconds; at < toSeconds; at += TapEvery)
        {
            script.Tap(key, Math.Round(at, 2));
        }
        return script;
    }
}
