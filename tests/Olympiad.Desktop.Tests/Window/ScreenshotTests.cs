using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>The real window under a virtual display: --screenshot writes what the window shows, canvas placed in its letterbox.</summary>
public sealed class ScreenshotTests : IClassFixture<VirtualDisplay>
{
    // The renderer's letterbox colour: everything outside the canvas.
    private static readonly (byte, byte, byte) Letterbox = (16, 17, 22);

    private readonly VirtualDisplay _display;

    public ScreenshotTests(VirtualDisplay display) => _display = display;

    /// <summary>
    /// 540x960 is exactly 9:16 and leaves no bars; 960x540 is wider than 3:4 and leaves bars at the
    /// sides; 600x1500 is narrower than 9:21 and leaves them above and below.
    /// </summary>
    public static TheoryData<int, int> WindowSizes => new() { { 540, 960 }, { 960, 540 }, { 600, 1500 } };

    [SkippableTheory]
    [MemberData(nameof(WindowSizes))]
    public void The_screenshot_is_a_png_of_the_window_with_the_canvas_drawn_inside_its_letterbox(int width, int height)
    {
        string display = _display.Require();
        string file = Path.Combine(RepositoryFolders.Screenshots, $"start-{width}x{height}.png");
        File.Delete(file);

        var run = GameProcess.Run(["--window", $"{width}x{height}", "--mute", "--seed", "1", "--screenshot", file, "--at", "1.5"], display);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        var image = PngImage.Read(file);
        Assert.Equal((width, height), (image.Width, image.Height));
        var canvas = CanvasPixels(width, height);
        AssertCanvasHasContent(image, canvas);
        AssertLetterboxIsPlain(image, canvas);
    }

    /// <summary>Where the canvas must land: 1080 wide for tall windows, 1920 tall for wide ones, never wider than 3:4, centred.</summary>
    private static (int X, int Y, int Width, int Height) CanvasPixels(int width, int height)
    {
        // For 960x540 the aspect 1.78 is clamped to 0.75, giving a 1440x1920 canvas; the height
        // limits the scale to 0.28125, so it lands as 405x540 at x 277.
        double aspect = Math.Clamp((double)width / height, 9.0 / 21.0, 3.0 / 4.0);
        double canvasWidth = aspect <= 1080.0 / 1920.0 ? 1080 : 1920 * aspect;
        double canvasHeight = canvasWidth / aspect;
        double scale = Math.Min(width / canvasWidth, height / canvasHeight);
        int w = (int)(canvasWidth * scale);
        int h = (int)(canvasHeight * scale);
        return ((width - w) / 2, (height - h) / 2, w, h);
    }

    /// <summary>Split into a grid, the canvas is neither one flat colour nor left as letterbox.</summary>
    private static void AssertCanvasHasContent(PngImage image, (int X, int Y, int Width, int Height) canvas)
    {
        const int Cells = 4;
        var cellColours = new List<HashSet<(byte, byte, byte)>>();
        for (int row = 0; row < Cells; row++)
        {
            for (int column = 0; column < Cells; column++)
            {
                // Integer division can leave a few pixels at the right and bottom edges outside
                // the grid: 405 pixels make four columns of 101.
                cellColours.Add(image.Colours(canvas.X + column * canvas.Width / Cells, canvas.Y + row * canvas.Height / Cells,
                    canvas.Width / Cells, canvas.Height / Cells));
            }
        }
        var all = cellColours.SelectMany(c => c).ToHashSet();
        Assert.True(all.Count > 1, "the canvas is a single flat colour");
        // A cell counts as drawn once it holds any colour besides the letterbox; at least 8 of the
        // 16 must.
        Assert.True(cellColours.Count(c => !c.SetEquals([Letterbox])) >= Cells * Cells / 2,
            "most of the canvas shows nothing but the letterbox colour: the scene was not drawn");
    }

    /// <summary>Outside the canvas the window is the plain letterbox colour: nothing drawn spills over it.</summary>
    private static void AssertLetterboxIsPlain(PngImage image, (int X, int Y, int Width, int Height) canvas)
    {
        // Keeps the strips two pixels away from the canvas edge, where rounding may shift the
        // border; bars of four pixels or less are not checked.
        const int Inset = 2;
        if (canvas.X > 2 * Inset)
        {
            Assert.Equal([Letterbox], image.Colours(0, 0, canvas.X - Inset, image.Height));
            Assert.Equal([Letterbox], image.Colours(canvas.X + canvas.Width + Inset, 0, image.Width - canvas.X - canvas.Width - Inset, image.Height));
        }
        if (canvas.Y > 2 * Inset)
        {
            Assert.Equal([Letterbox], image.Colours(0, 0, image.Width, canvas.Y - Inset));
            Assert.Equal([Letterbox], image.Colours(0, canvas.Y + canvas.Height + Inset, image.Width, image.Height - canvas.Y - canvas.Height - Inset));
        }
    }
}
