using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// A two-player match in the real window in each seating: archery, whose halves are each player's own range, and
/// sumo, whose ring both players share. Side by side, archery's top half is the bottom half again, upright; across the
/// screen it is the bottom half turned half a turn. Sumo's ring stays as it is either way.
/// </summary>
public sealed class SeatingScreenTests : IClassFixture<VirtualDisplay>
{
    private static readonly string[] Seatings = ["side-by-side", "facing"];

    private readonly VirtualDisplay _display;

    public SeatingScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Player_2s_half_stands_upright_side_by_side_and_turned_across_the_screen()
    {
        string display = _display.Require();
        var screens = new Dictionary<string, double> { ["play"] = 6 };
        var runs = Seatings.SelectMany(seating => new[]
        {
            new ScreenRun($"seating-archery-{seating}", "ARCHERY", 2, Seed: 1, new PressScript().Tap("Enter", 2), screens, "--seating", seating),
            new ScreenRun($"seating-sumo-{seating}", "SUMO", 2, Seed: 1, new PressScript().Tap("Enter", 2), screens, "--seating", seating),
        }).ToArray();

        var shots = ScreenRun.PlayAll(display, runs);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["seating-archery-side-by-side-play"] = new HalvesCheck(Turned: false),
            ["seating-archery-facing-play"] = new HalvesCheck(Turned: true),
            ["seating-sumo-side-by-side-play"] = ScreenCheck.Playing,
            ["seating-sumo-facing-play"] = ScreenCheck.Playing,
        });
    }

    /// <summary>
    /// The top half against the bottom half, once moved up and once turned half a turn: the way the top half was drawn
    /// is the one it matches more closely, by far.
    /// </summary>
    private sealed record HalvesCheck(bool Turned) : ScreenCheck
    {
        public override IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots)
        {
            double moved = Difference(shot, turned: false);
            double turned = Difference(shot, turned: true);
            double expected = Turned ? turned : moved;
            double other = Turned ? moved : turned;
            if (expected * 2 > other)
            {
                yield return $"the top half differs from the bottom half by {moved:F1} moved up and {turned:F1} turned; it should match "
                    + (Turned ? "turned" : "moved up");
            }
        }

        private static double Difference(PngImage shot, bool turned)
        {
            int half = shot.Height / 2;
            double total = 0;
            int samples = 0;
            for (int y = 0; y < half; y += 4)
            {
                for (int x = 0; x < shot.Width; x += 4)
                {
                    var top = shot.Pixel(x, y);
                    var bottom = turned ? shot.Pixel(shot.Width - 1 - x, shot.Height - 1 - y) : shot.Pixel(x, y + half);
                    total += Math.Abs(top.R - bottom.R) + Math.Abs(top.G - bottom.G) + Math.Abs(top.B - bottom.B);
                    samples++;
                }
            }
            return total / samples;
        }
    }
}
