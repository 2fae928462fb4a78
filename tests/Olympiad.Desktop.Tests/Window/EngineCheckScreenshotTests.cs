/*
 * Runs the game with a fixed seed, has it save a screenshot at a given time, and checks the
 * picture by counting pixels of expected colours. Shot makes each picture once and shares it
 * through a static dictionary, so most tests here read the same one. Region turns the layout's
 * rectangles into window pixels, and RegionPixels searches them with colour tests such as Near and
 * Luminance. Counts have thresholds rather than exact values, because blended edges match no
 * colour exactly.
 */
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.EngineCheck;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>
/// The engine check scene drawn in the real window: each part is looked for where the scene's layout puts it, by the
/// colours it must show there. The window is exactly 9:16, so the page fills it at half size.
/// </summary>
public sealed class EngineCheckScreenshotTests : IClassFixture<VirtualDisplay>
{
    private const int WindowWidth = Region.WindowWidth;
    private const int WindowHeight = Region.WindowHeight;
    /// <summary>
    /// Seconds, kept as text because the value goes into the command line, the file name and the
    /// dictionary key.
    /// </summary>
    private const string ShotAt = "2";
    private const string LaterShotAt = "2.5";

    // The grey the pennant's pole is painted in, under each tint.
    private const float PoleShade = 0.55f;

    /// <summary>
    /// Static, since xUnit makes a new instance for each test. The lock is held during the whole
    /// game run, so a second caller for the same time waits for the picture instead of starting
    /// another game.
    /// </summary>
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, PngImage> Shots = [];

    private readonly VirtualDisplay _display;

    public EngineCheckScreenshotTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void The_text_cards_hold_dark_type_on_light_paper_and_the_rich_text_colours()
    {
        var shot = Shot(ShotAt);
        var text = Region.Of(EngineCheckLayout.TextCard, inset: 30);
        // Pixels between the two limits, such as the smoothed edges of letters, count as neither
        // dark nor light.
        int dark = shot.Count(text, c => Luminance(c) < 90);
        int light = shot.Count(text, c => Luminance(c) > 215);

        Assert.True(light > text.Area / 2, $"only {light} of {text.Area} pixels of the text card are light");
        Assert.True(dark > text.Area / 60, $"only {dark} of {text.Area} pixels of the text card are dark type");
        var rich = Region.Of(EngineCheckLayout.RichTextCard, inset: 20);
        foreach (string colour in new[] { "#E63946", "#2F6FE4", "#2DBE60" })
        {
            Assert.True(shot.Count(rich, c => Near(c, Color.Hex(colour), 40)) > 5, $"the rich text shows no {colour}");
        }
    }

    [SkippableFact]
    public void The_pennants_show_their_tints_their_alpha_their_turn_and_their_mirror()
    {
        var shot = Shot(ShotAt);
        var tiles = Tiles();
        Assert.True(shot.Count(tiles[1], c => Near(c, Palette.Player1, 30)) > 200, "no red pennant on the second tile");
        // Half of the blue over the dark stripes: the tile shows through the pennant.
        var seeThrough = Color.Lerp(Palette.Ink, Palette.Player2, ImageSamples.HalfAlpha);
        // Both checks are needed: the first finds the blend of ink and blue, the second rules out
        // a pennant drawn at full strength.
        Assert.True(shot.Count(tiles[2], c => Near(c, seeThrough, 30)) > 100, "no half see-through blue pennant on the third tile");
        Assert.True(shot.Count(tiles[2], c => Near(c, Palette.Player2, 30)) < 20, "the third pennant is drawn solid, not half see-through");

        // The pole is the darker part of a pennant: left of the flag as painted, right of it when mirrored.
        var redPole = shot.Where(tiles[1], c => Near(c, Palette.Player1 * PoleShade, 10));
        var greenPole = shot.Where(tiles[4], c => Near(c, Palette.Go * PoleShade, 10));
        Assert.True(redPole.Count > 20 && greenPole.Count > 20, $"poles not found: red {redPole.Count}, green {greenPole.Count} pixels");
        Assert.True(redPole.Average(p => p.X) < tiles[1].CentreX, "the red pennant's pole is not on its left");
        Assert.True(greenPole.Average(p => p.X) > tiles[4].CentreX, "the mirrored pennant's pole is not on its right");
        // An upright pole covers a narrow band of columns, so one spread over more than a quarter
        // of the tile's width must be leaning.
        var goldPole = shot.Where(tiles[3], c => Near(c, Palette.Gold * PoleShade, 10));
        Assert.True(goldPole.Count > 20 && goldPole.Max(p => p.X) - goldPole.Min(p => p.X) > tiles[3].Width / 4,
            "the turned pennant's pole stands upright");
    }

    [SkippableFact]
    public void The_list_shows_its_rows_inside_its_window_and_nothing_below_it()
    {
        var shot = Shot(ShotAt);
        var viewport = EngineCheckLayout.ListViewport;
        var inside = Region.Of(viewport, inset: 4);
        Assert.True(shot.Count(inside, c => ScrollingList.RowColours.Any(row => Near(c, row, 6))) > inside.Area / 4,
            "the list's window shows few rows");

        // Between the window's bottom edge and the hint under it lies bare card: the rows beyond are clipped.
        var below = Region.Of(Rect.MinMax(viewport.xMin, EngineCheckLayout.ListCard.yMin + 62, viewport.xMax, viewport.yMin), inset: 2);
        var stray = shot.Where(below, c => !Near(c, Palette.Paper, 8));
        // The message is built even when the check passes, hence FirstOrDefault: First would throw
        // on an empty list.
        Assert.True(stray.Count == 0, $"{stray.Count} pixels below the list's window are not bare card, first at {stray.FirstOrDefault()}");
    }

    [SkippableFact]
    public void The_ball_has_left_its_start_and_is_inside_its_box()
    {
        var shot = Shot(ShotAt);
        var box = Region.Of(EngineCheckLayout.PhysicsBox, inset: 0);
        var ball = shot.Where(box, c => Near(c, EngineCheckArt.BallColour, 30));
        float radius = EngineCheckLayout.BallRadius * Region.PixelsPerUnit;
        // A full disc covers about 3.14 times the radius squared, so this leaves room for shaded
        // or smoothed pixels. It also has to come before the averages below, which throw on an
        // empty list.
        Assert.True(ball.Count > radius * radius, $"the ball is not in its box: {ball.Count} ball-coloured pixels");

        var start = Region.Point(EngineCheckLayout.BallStart);
        // The mean position of the ball's pixels stands for its centre, and it must be more than
        // one diameter from the start.
        double moved = Math.Sqrt(Math.Pow(ball.Average(p => p.X) - start.X, 2) + Math.Pow(ball.Average(p => p.Y) - start.Y, 2));
        Assert.True(moved > 2 * radius, $"after {ShotAt} s the ball is {moved:0} pixels from where it started");
    }

    [SkippableFact]
    public void The_wheel_has_rolled_on_half_a_second_later()
    {
        var card = Region.Of(EngineCheckLayout.AnimationCard, inset: 20);
        var first = Shot(ShotAt);
        var later = Shot(LaterShotAt);

        // The two pictures come from separate runs with the same seed and differ in the time of
        // the shot. The filter that accepts everything just lists the card's coordinates.
        int changed = first.Where(card, _ => true).Count(p => first.Pixel(p.X, p.Y) != later.Pixel(p.X, p.Y));
        Assert.True(changed > 500, $"only {changed} pixels of the animation card changed in half a second");
    }

    private PngImage Shot(string at)
    {
        // Asked before the lock and the dictionary, so without a display each test skips or fails
        // by itself.
        string display = _display.Require();
        lock (Gate)
        {
            if (!Shots.TryGetValue(at, out var image))
            {
                string file = Path.Combine(RepositoryFolders.Screenshots, $"engine-check-{at}s.png");
                // A picture left by an earlier run must not pass for this one's; deleting a file
                // that is not there does nothing.
                File.Delete(file);
                var run = GameProcess.Run(["--scene", EngineCheckScene.Name, "--window", $"{WindowWidth}x{WindowHeight}", "--mute",
                    "--seed", "1", "--screenshot", file, "--at", at], display);
                Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
                image = PngImage.Read(file);
                Assert.Equal((WindowWidth, WindowHeight), (image.Width, image.Height));
                // Stored only after all checks, so a failed run leaves no entry and the next test
                // tries again.
                Shots[at] = image;
            }
            return image;
        }
    }

    /// <summary>The five pennant tiles, left to right, without their captions.</summary>
    private static Region[] Tiles()
    {
        var card = EngineCheckLayout.ImageCard;
        // A margin of 20 units on both sides is taken off before the split: a card 540 wide would
        // give five tiles of 100. As y points up, the tiles start 50 above the card's bottom edge
        // and end 70 below its top.
        float step = (card.width - 40) / ImageSamples.Variants.Length;
        return [.. Enumerable.Range(0, ImageSamples.Variants.Length).Select(i =>
            Region.Of(new Rect(card.x + 20 + step * i, card.y + 50, step, card.height - 120), inset: 4))];
    }

    /// <summary>
    /// The Rec. 709 weights add up to 1, so the result stays between 0 and 255.
    /// </summary>
    private static double Luminance((byte R, byte G, byte B) c) => 0.2126 * c.R + 0.7152 * c.G + 0.0722 * c.B;

    /// <summary>
    /// The tolerance holds for each channel separately and includes its limit. The target's
    /// channels run from 0 to 1 and are scaled to bytes; its alpha is ignored.
    /// </summary>
    private static bool Near((byte R, byte G, byte B) c, Color target, int tolerance) =>
        Math.Abs(c.R - target.r * 255) <= tolerance && Math.Abs(c.G - target.g * 255) <= tolerance && Math.Abs(c.B - target.b * 255) <= tolerance;
}

/// <summary>A rectangle of window pixels, rows from the top.</summary>
internal readonly record struct Region(int X, int Y, int Width, int Height)
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    /// <summary>
    /// One factor serves both axes because window and page have the same proportions.
    /// </summary>
    public const float PixelsPerUnit = WindowWidth / EngineCheckLayout.PageWidth;

    public int Area => Width * Height;
    public double CentreX => X + Width / 2.0;

    /// <summary>A page rectangle (canvas units, y up) in window pixels, shrunk by <paramref name="inset"/> canvas units.</summary>
    public static Region Of(Rect page, float inset)
    {
        // Edges round inwards, so a pixel only partly covered is left out: at half size, 31 to 64
        // units become 15.5 to 32, which is columns 16 to 31. The vertical axis flips, so yMax
        // gives the top row: on a page 1920 high, yMax 1900 with inset 10 gives row 15.
        int left = (int)MathF.Ceiling((page.xMin + inset) * PixelsPerUnit);
        int right = (int)MathF.Floor((page.xMax - inset) * PixelsPerUnit);
        int top = (int)MathF.Ceiling((EngineCheckLayout.PageHeight - page.yMax + inset) * PixelsPerUnit);
        int bottom = (int)MathF.Floor((EngineCheckLayout.PageHeight - page.yMin - inset) * PixelsPerUnit);
        return new Region(left, top, right - left, bottom - top);
    }

    /// <summary>
    /// Not rounded, so a caller that needs whole pixels, such as a click, converts the result
    /// itself.
    /// </summary>
    public static (double X, double Y) Point(Vector2 page) => (page.x * PixelsPerUnit, (EngineCheckLayout.PageHeight - page.y) * PixelsPerUnit);
}

internal static class RegionPixels
{
    /// <summary>
    /// Goes row by row from the top, so the first match is the topmost one. The region is not
    /// clipped to the image, and one without width or height gives an empty list.
    /// </summary>
    public static List<(int X, int Y)> Where(this PngImage image, Region region, Func<(byte R, byte G, byte B), bool> match)
    {
        var found = new List<(int X, int Y)>();
        for (int y = region.Y; y < region.Y + region.Height; y++)
        {
            for (int x = region.X; x < region.X + region.Width; x++)
            {
                if (match(image.Pixel(x, y)))
                {
                    found.Add((x, y));
                }
            }
        }
        return found;
    }

    public static int Count(this PngImage image, Region region, Func<(byte R, byte G, byte B), bool> match) => image.Where(region, match).Count;
}
