using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// Basketball played through in the real window: the tutorial, the match with the CPU throwing, and the result once
/// the 90 seconds are up. Player 1 throws nothing, so the CPU's baskets decide it.
/// </summary>
public sealed class BasketballScreenTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public BasketballScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_basketball_match_shows_its_content()
    {
        string display = _display.Require();
        var match = new ScreenRun("basketball-1p", "BASKETBALL", 1, Seed: 1, new PressScript().Tap("Space", 2),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 10, ["result"] = 98 });

        var shots = ScreenRun.PlayAll(display, match);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["basketball-1p-tutorial"] = ScreenCheck.Tutorial,
            ["basketball-1p-play"] = ScreenCheck.Playing,
            ["basketball-1p-result"] = ScreenCheck.Lost,
        });
    }
}
