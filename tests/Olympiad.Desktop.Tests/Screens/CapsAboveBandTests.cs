using Olympiad.Desktop.Tests.Support;
using Olympiad.Desktop.Tests.Window;
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using static Olympiad.Desktop.Tests.Screens.ScreenPixels;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// Every game with the banner on, as a new player starts it, two players on one keyboard: the band along the bottom
/// cuts no key cap. A cap the band covered would show as a sliver of its light pill resting on the band's top edge.
/// The picture is taken once every game's controls show (diving's pads open at 10.3 s).
/// </summary>
public sealed class CapsAboveBandTests : IClassFixture<VirtualDisplay>
{
    // The band takes the bottom tenth of the 540 x 960 window.
    private const int BandTop = 864;
    private const int EdgeRows = 2;
    // A sliver of a cap is between these widths: the widest cap, hockey's direction hint, is 95 pixels; anything wider
    // is scenery running into the band, as a cloud or the ice does.
    private const int NarrowestCap = 12;
    private const int WidestCap = 100;

    private static readonly string[] Games =
        ["BASKETBALL", "ARCHERY", "HORSE_RIDING", "HOCKEY", "ATHLETICS", "SUMO", "TENNIS", "SWIMMING", "LONG_JUMP", "FENCING", "DIVING", "KAYAK",
            "KARATE", "CLIMBING", "SOCCER"];

    private readonly VirtualDisplay _display;

    public CapsAboveBandTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void No_game_lets_the_banner_band_cut_a_key_cap()
    {
        string display = _display.Require();
        var runs = Games.Select(game => new ScreenRun("band-" + game.ToLowerInvariant(), game, 2, Seed: 1, new PressScript().Tap("Return", 2),
            new Dictionary<string, double> { ["play"] = 11 }, "--ads", "banner")).ToArray();

        var shots = ScreenRun.PlayAll(display, runs);

        var faults = shots.SelectMany(shot => Problems(shot.Value).Select(problem => $"{shot.Key}.png: {problem}")).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<string> Problems(PngImage shot)
    {
        if (shot.Count(new Region(0, BandTop, shot.Width, shot.Height - BandTop), c => Near(c, Palette.Gold)) < shot.Width)
        {
            yield return "no banner band along the bottom";
        }
        for (int y = BandTop - EdgeRows; y < BandTop; y++)
        {
            foreach (var (x, width) in LightRuns(shot, y).Where(run => run.Width is >= NarrowestCap and <= WidestCap))
            {
                yield return $"row {y}, on the band's top edge, holds {width} light pixels from x {x}: a key cap cut by the band";
            }
        }
    }

    /// <summary>The near-white of a key cap's pill or type: light and without the tint of a sky or a field.</summary>
    private static bool IsPillLight((byte R, byte G, byte B) c) =>
        Math.Min(c.R, Math.Min(c.G, c.B)) > 215 && Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) < 24;

    private static IEnumerable<(int X, int Width)> LightRuns(PngImage shot, int y)
    {
        int start = -1;
        for (int x = 0; x <= shot.Width; x++)
        {
            bool light = x < shot.Width && IsPillLight(shot.Pixel(x, y));
            if (light && start < 0)
            {
                start = x;
            }
            else if (!light && start >= 0)
            {
                yield return (start, x - start);
                start = -1;
            }
        }
    }
}
