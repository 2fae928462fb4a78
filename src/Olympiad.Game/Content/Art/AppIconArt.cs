using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>
/// The game's own icon for the window, the task bar and the desktop's menu: the torch of the emblem on a navy tile in a
/// gold ring. Painted at each size rather than scaled down, so small sizes keep sharp edges; the wreath shows only
/// where there are pixels enough for its leaves.
/// </summary>
public static class AppIconArt
{
    /// <summary>The sizes a desktop asks for, from the title bar to a launcher's large tile.</summary>
    public static readonly IReadOnlyList<int> Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private const int SmallestWithWreath = 64;
    private static readonly Color TileTop = Color.Hex("#34508F");
    private static readonly Color TileBottom = Color.Hex("#1D2B4F");

    public static PixelBuffer Paint(int size)
    {
        if (size < 16)
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, "An icon needs at least 16 pixels a side.");
        }
        var painter = new Painter(size, size);
        float unit = size / 512f;
        Vector2 At(float x, float y) => new(x * unit, y * unit);

        var tile = new RoundedRectangle(Rect.MinMax(8 * unit, 8 * unit, 504 * unit, 504 * unit), 96 * unit);
        painter.Fill(tile, new LinearGradient(At(0, 504), At(0, 8), TileTop, TileBottom));
        painter.Fill(new Ring(At(256, 256), 222 * unit, MathF.Max(1.5f, 20 * unit)), new LinearGradient(At(0, 478), At(0, 34), Palette.Gold, Palette.GoldDeep));
        if (size >= SmallestWithWreath)
        {
            PaintWreath(painter, At(256, 240), 150 * unit, unit);
        }
        PaintTorch(painter, At(256, 84), unit);
        return painter.Pixels;
    }

    private static void PaintTorch(Painter painter, Vector2 foot, float unit)
    {
        Vector2 At(float x, float y) => foot + new Vector2(x, y) * unit;
        painter.Fill(new Polygon(At(-24, 0), At(24, 0), At(40, 160), At(-40, 160)), new LinearGradient(At(-40, 0), At(40, 0), Palette.GoldDeep, Palette.Gold));
        painter.Fill(new RoundedRectangle(Rect.MinMax(At(-68, 0).x, At(0, 156).y, At(68, 0).x, At(0, 196).y), 14 * unit), Palette.Gold);
        painter.Fill(MenuShapes.Flame(At(0, 190), 140 * unit, 170 * unit, -8), new LinearGradient(At(0, 360), At(0, 190), Palette.Player1, Palette.Orange));
        painter.Fill(MenuShapes.Flame(At(0, 196), 94 * unit, 120 * unit, 6), new LinearGradient(At(0, 316), At(0, 196), Palette.Orange, Palette.Gold));
        painter.Fill(MenuShapes.Flame(At(0, 202), 48 * unit, 70 * unit, -2), Color.Hex("#FFF3B0"));
    }

    private static void PaintWreath(Painter painter, Vector2 centre, float radius, float unit)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 6; i++)
            {
                // From the bottom up each side, the leaves leaning outwards along the ring.
                float angle = 270 + side * (40 + i * 22);
                var at = centre + MenuShapes.Direction(angle) * radius;
                float lean = angle + side * 58;
                var leaf = MenuShapes.Leaf(at, (70 - i * 4) * unit, 30 * unit, lean);
                painter.Fill(leaf, new LinearGradient(at - MenuShapes.Direction(lean) * 28 * unit, at + MenuShapes.Direction(lean) * 28 * unit, Palette.GoldDeep, Palette.Gold));
            }
        }
    }
}
