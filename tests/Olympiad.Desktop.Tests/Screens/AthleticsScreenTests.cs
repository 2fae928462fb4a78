using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// The sprint played through in the real window: the tutorial, the race, and the result. Player 1 taps run as fast as
/// a key goes and stops at the line; run is also the result window's play-again key, so the tapping ends before it shows.
/// </summary>
public sealed class AthleticsScreenTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public AthleticsScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_sprint_shows_its_content()
    {
        string display = _display.Require();
        var race = new ScreenRun("athletics-1p", "ATHLETICS", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Mash("Space", 5.5, 34),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 9, ["result"] = 38 });

        var shots = ScreenRun.PlayAll(display, race);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["athletics-1p-tutorial"] = ScreenCheck.Tutorial,
            ["athletics-1p-play"] = ScreenCheck.Playing,
            ["athletics-1p-result"] = ScreenCheck.Result,
        });
    }
}
