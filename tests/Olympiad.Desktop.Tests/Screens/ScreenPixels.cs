using Olympiad.Desktop.Tests.Support;
using Olympiad.Desktop.Tests.Window;
using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>What a screenshot shows, read by regions: cells of colour, the light card of a window, where a colour lies.</summary>
internal static class ScreenPixels
{
    private const int ColourTolerance = 40;

    public static Region Whole(PngImage shot) => new(0, 0, shot.Width, shot.Height);

    /// <summary>The middle of the picture, a fifth of its width and height each side of the centre.</summary>
    public static Region Centre(PngImage shot) => new(shot.Width * 3 / 10, shot.Height * 3 / 10, shot.Width * 2 / 5, shot.Height * 2 / 5);

    /// <summary>Cells of a 4 x 4 grid that hold more than a few colours: not one flat colour, nor bare letterbox.</summary>
    public static int FilledCells(PngImage shot)
    {
        const int Cells = 4;
        int filled = 0;
        for (int row = 0; row < Cells; row++)
        {
            for (int column = 0; column < Cells; column++)
            {
                var colours = shot.Colours(column * shot.Width / Cells, row * shot.Height / Cells, shot.Width / Cells, shot.Height / Cells);
                filled += colours.Count > 4 ? 1 : 0;
            }
        }
        return filled;
    }

    /// <summary>
    /// The bounding box of the largest patch of card paper, or null when there is none: the paper runs round every
    /// text and button on a card, so the patch spans the whole card.
    /// </summary>
    public static Region? Card(PngImage shot)
    {
        var paper = new bool[shot.Width, shot.Height];
        foreach (var (x, y) in shot.Where(Whole(shot), c => Near(c, Palette.Paper, 6)))
        {
            paper[x, y] = true;
        }
        Region? largest = null;
        int largestCount = 0;
        var seen = new bool[shot.Width, shot.Height];
        for (int y = 0; y < shot.Height; y++)
        {
            for (int x = 0; x < shot.Width; x++)
            {
                if (paper[x, y] && !seen[x, y])
                {
                    var (box, count) = Patch(paper, seen, x, y);
                    if (count > largestCount)
                    {
                        (largest, largestCount) = (box, count);
                    }
                }
            }
        }
        return largest;
    }

    /// <summary>The mean row of the pixels near a colour, or null when fewer than <paramref name="least"/> are.</summary>
    public static double? MeanRow(PngImage shot, Region region, Color colour, int least = 50)
    {
        var found = shot.Where(region, c => Near(c, colour));
        return found.Count >= least ? found.Average(p => p.Y) : null;
    }

    /// <summary>The share of a region's pixels that differ clearly between two pictures of the same size.</summary>
    public static double ChangedShare(PngImage first, PngImage second, Region region)
    {
        int changed = 0;
        foreach (var (x, y) in first.Where(region, _ => true))
        {
            var (a, b) = (first.Pixel(x, y), second.Pixel(x, y));
            changed += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60 ? 1 : 0;
        }
        return (double)changed / region.Area;
    }

    public static double Luminance((byte R, byte G, byte B) c) => 0.2126 * c.R + 0.7152 * c.G + 0.0722 * c.B;

    public static bool Near((byte R, byte G, byte B) c, Color target, int tolerance = ColourTolerance) =>
        Math.Abs(c.R - target.r * 255) <= tolerance && Math.Abs(c.G - target.g * 255) <= tolerance && Math.Abs(c.B - target.b * 255) <= tolerance;

    /// <summary>Flood-fills one patch of marked pixels (four neighbours) and returns its bounding box and size.</summary>
    private static (Region Box, int Count) Patch(bool[,] marked, bool[,] seen, int startX, int startY)
    {
        var open = new Stack<(int X, int Y)>();
        open.Push((startX, startY));
        seen[startX, startY] = true;
        int count = 0, left = startX, right = startX, top = startY, bottom = startY;
        while (open.TryPop(out var p))
        {
            count++;
            (left, right, top, bottom) = (Math.Min(left, p.X), Math.Max(right, p.X), Math.Min(top, p.Y), Math.Max(bottom, p.Y));
            foreach (var (x, y) in new[] { (p.X - 1, p.Y), (p.X + 1, p.Y), (p.X, p.Y - 1), (p.X, p.Y + 1) })
            {
                if (x >= 0 && y >= 0 && x < marked.GetLength(0) && y < marked.GetLength(1) && marked[x, y] && !seen[x, y])
                {
                    seen[x, y] = true;
                    open.Push((x, y));
                }
            }
        }
        return (new Region(left, top, right - left + 1, bottom - top + 1), count);
    }
}
