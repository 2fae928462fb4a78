using Olympiad.Desktop.Tests.Screens;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Desktop.Tests.Window;
using Olympiad.Game.Content.Art;
using static Olympiad.Desktop.Tests.Screens.ScreenPixels;

namespace Olympiad.Desktop.Tests.Ads;

/// <summary>What the ads' screens must show, read by regions of a 1080-unit-wide canvas drawn into the screenshot.</summary>
internal static class AdScreenCheck
{
    /// <summary>The loading screen: a night-blue sky, the gold arc round the emblem, and red, gold and blue dots over white type.</summary>
    public static ScreenCheck Loading { get; } = new LoadingCheck();

    /// <summary>A full-screen ad still counting down to its close button.</summary>
    public static ScreenCheck CountingDown(bool olympics) => new OverlayCheck(olympics, Closeable: false);

    /// <summary>A full-screen ad whose close button is up.</summary>
    public static ScreenCheck Closeable(bool olympics) => new OverlayCheck(olympics, Closeable: true);

    /// <summary>A match above the band, with the banner in the band and the band's gold rim unbroken across the window.</summary>
    public static ScreenCheck MatchWithBanner { get; } = new BannerCheck();

    /// <summary>A match with no ad over it that has moved on since <paramref name="earlier"/>, with the banner under it.</summary>
    public static ScreenCheck MatchGoingOnSince(string earlier) => new GoingOnCheck(earlier);

    /// <summary>A canvas rectangle (1080 units wide, y down from the top) in screenshot pixels.</summary>
    private static Region Units(PngImage shot, double x, double y, double width, double height)
    {
        double scale = shot.Width / 1080.0;
        return new Region((int)(x * scale), (int)(y * scale), (int)(width * scale), (int)(height * scale));
    }

    private static double Share(PngImage shot, Region region, Func<(byte R, byte G, byte B), bool> match) =>
        (double)shot.Count(region, match) / region.Area;

    private static IEnumerable<string> Wanted(string what, double share, double least) =>
        share >= least ? [] : [$"no {what}: {share:P1} of its region, {least:P1} wanted"];

    private sealed record LoadingCheck : ScreenCheck
    {
        public override IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots)
        {
            var sky = Units(shot, 0, 1600, 1080, 320);
            var arc = Units(shot, 220, 500, 640, 640);
            var dots = Units(shot, 390, 1180, 300, 160);
            var label = Units(shot, 340, 1350, 400, 100);
            return Emptiness(shot)
                .Concat(Wanted("night-blue sky", Share(shot, sky, c => Luminance(c) < 70 && c.B > c.R + 20), 0.9))
                .Concat(Wanted("gold arc", Share(shot, arc, c => Near(c, Palette.Gold)), 0.05))
                .Concat(Wanted("red dot", Share(shot, dots, c => Near(c, Palette.Player1)), 0.03))
                .Concat(Wanted("gold dot", Share(shot, dots, c => Near(c, Palette.Gold)), 0.03))
                .Concat(Wanted("blue dot", Share(shot, dots, c => Near(c, Palette.Player2)), 0.03))
                .Concat(Wanted("white \"Loading...\"", Share(shot, label, c => Luminance(c) > 230), 0.05));
        }
    }

    /// <summary>
    /// The dark veil round a large card, the badge top left, and top right either the countdown (a thin ring round a
    /// number) or the close button (a light disc); the Olympics poster shows its gold medal, every poster its play button.
    /// </summary>
    private sealed record OverlayCheck(bool Olympics, bool Closeable) : ScreenCheck
    {
        public override IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots)
        {
            var veil = Units(shot, 0, 400, 60, 1100);
            var badge = Units(shot, 36, 36, 140, 72);
            double corner = Share(shot, Units(shot, 916, 36, 128, 128), c => Luminance(c) > 200);
            var problems = Wanted("dark veil beside the card", Share(shot, veil, c => Luminance(c) < 70), 0.9)
                .Concat(Wanted("\"Ad\" badge", Share(shot, badge, c => Luminance(c) > 200), 0.4)).ToList();
            if (Card(shot) is not { } card || card.Width < shot.Width * 0.7 || card.Height < shot.Height * 0.6)
            {
                problems.Add($"no poster's card: the largest patch of paper is {Card(shot)?.ToString() ?? "nowhere"}");
                return problems;
            }
            problems.AddRange(Wanted("play button", Share(shot, card, c => Near(c, Palette.Go)), 0.03));
            if (Olympics)
            {
                problems.AddRange(Wanted("gold medal", Share(shot, card, c => Near(c, Palette.Gold)), 0.02));
            }
            if (Closeable ? corner < 0.4 : corner > 0.3)
            {
                problems.Add($"{corner:P0} of the top right corner is light: {(Closeable ? "no close button" : "not the countdown ring")}");
            }
            return problems;
        }
    }

    /// <summary>
    /// The band is the bottom tenth: its gold rim runs across the whole window (nothing of the match over it) and the
    /// house banner sits in it, a light strip with its green play pill.
    /// </summary>
    private sealed record BannerCheck : ScreenCheck
    {
        public override IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots)
        {
            int bandTop = shot.Height * 9 / 10;
            double rim = Enumerable.Range(bandTop - 4, 12)
                .Max(y => Share(shot, new Region(0, y, shot.Width, 1), c => Near(c, Palette.Gold)));
            var band = new Region(0, bandTop + 8, shot.Width, shot.Height - bandTop - 8);
            return Playing.Problems(shot, shots)
                .Concat(Wanted("unbroken gold rim along the band's top", rim, 0.95))
                .Concat(Wanted("light banner strip", Share(shot, band, c => Luminance(c) > 180), 0.4))
                .Concat(Wanted("banner's play pill", Share(shot, band, c => Near(c, Palette.Go)), 0.05));
        }
    }

    private sealed record GoingOnCheck(string Earlier) : ScreenCheck
    {
        public override IEnumerable<string> Problems(PngImage shot, IReadOnlyDictionary<string, PngImage> shots)
        {
            double changed = ChangedShare(shot, shots[Earlier], Centre(shot));
            return MatchWithBanner.Problems(shot, shots)
                .Concat(MatchWithBanner.Problems(shots[Earlier], shots).Select(problem => $"{Earlier}: {problem}"))
                .Concat(Wanted($"play since {Earlier} (the centre's pixels changed)", changed, 0.02));
        }
    }
}
