using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>The game's emblem: a golden laurel wreath round a navy medallion holding a torch, and the torch's flame.</summary>
public static class MenuLogoArt
{
    private static readonly Color LeafLight = Color.Hex("#FFD75E");
    private static readonly Color Medallion = Color.Hex("#24386B");

    /// <summary>The emblem without its flame, which the intro lights separately.</summary>
    public static Sprite Emblem => SpriteCache.Shared.GetOrPaint("Menu/Emblem", 520, 520, painter =>
    {
        var centre = new Vector2(260, 268);
        painter.Shadow(new Circle(centre, 170), new Vector2(0, -10), 14, Palette.Shadow);
        PaintWreath(painter, centre, 205);
        painter.Fill(new Circle(centre, 168), new LinearGradient(centre + new Vector2(0, 168), centre - new Vector2(0, 168), Palette.Gold, Palette.GoldDeep));
        painter.Fill(new Circle(centre, 150), new RadialGradient(centre + new Vector2(-40, 60), 230, Color.Hex("#34508F"), Medallion));
        for (int i = 0; i < 5; i++)
        {
            painter.Fill(new Circle(centre + MenuShapes.Direction(50 + i * 20) * 122, 7), Palette.Gold.WithAlpha(0.9f));
        }
        PaintTorch(painter, centre + new Vector2(0, -120), 1f);
    });

    /// <summary>A flame in three layers, orange outside to pale yellow at the core.</summary>
    public static Sprite Flame => SpriteCache.Shared.GetOrPaint("Menu/Flame", 160, 220, painter =>
    {
        painter.Shadow(MenuShapes.Flame(new Vector2(80, 8), 128, 206, -6), Vector2.zero, 12, Palette.Orange.WithAlpha(0.6f));
        painter.Fill(MenuShapes.Flame(new Vector2(80, 10), 124, 200, -8), new LinearGradient(new Vector2(0, 210), new Vector2(0, 10), Palette.Player1, Palette.Orange));
        painter.Fill(MenuShapes.Flame(new Vector2(80, 14), 88, 150, 6), new LinearGradient(new Vector2(0, 164), new Vector2(0, 14), Palette.Orange, Palette.Gold));
        painter.Fill(MenuShapes.Flame(new Vector2(80, 18), 48, 90, -2), Color.Hex("#FFF3B0"));
    });

    /// <summary>A small torch with its flame, for the Olympics button and popup.</summary>
    public static Sprite TorchIcon => SpriteCache.Shared.GetOrPaint("Menu/TorchIcon", 128, 128, painter =>
    {
        painter.Fill(MenuShapes.Flame(new Vector2(64, 62), 40, 62, -4), Color.white);
        PaintTorch(painter, new Vector2(64, 6), 0.42f, Color.white, Color.white.WithAlpha(0.8f));
    });

    /// <summary>
    /// The handle narrows to the foot at <paramref name="foot"/>; the cup sits on top of it. Gold unless colours are given.
    /// </summary>
    private static void PaintTorch(Painter painter, Vector2 foot, float scale, Color? body = null, Color? rim = null)
    {
        Vector2 At(float x, float y) => foot + new Vector2(x, y) * scale;
        var handle = new Polygon(At(-16, 0), At(16, 0), At(30, 120), At(-30, 120));
        painter.Fill(handle, body is { } plain ? plain : new LinearGradient(At(-30, 0), At(30, 0), Palette.GoldDeep, Palette.Gold));
        var cup = new RoundedRectangle(Rect.MinMax(At(-52, 118).x, At(0, 118).y, At(52, 0).x, At(0, 150).y), 12 * scale);
        painter.Fill(cup, body is { } cupColour ? cupColour : new LinearGradient(At(0, 150), At(0, 118), LeafLight, Palette.GoldDeep));
        painter.Fill(new RoundedRectangle(Rect.MinMax(At(-46, 0).x, At(0, 140).y, At(46, 0).x, At(0, 150).y), 5 * scale), rim ?? LeafLight);
    }

    private static void PaintWreath(Painter painter, Vector2 centre, float radius)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 9; i++)
            {
                // From the bottom up each side, the leaves leaning outwards along the ring.
                float angle = 270 + side * (28 + i * 17);
                var at = centre + MenuShapes.Direction(angle) * radius;
                float lean = angle + side * 58;
                var leaf = MenuShapes.Leaf(at, 78 - i * 2, 34, lean);
                painter.Fill(leaf, new LinearGradient(at - MenuShapes.Direction(lean) * 30, at + MenuShapes.Direction(lean) * 30, Palette.GoldDeep, LeafLight));
            }
        }
        painter.Fill(MenuShapes.Arc(centre, radius - 14, 8, 250, 290), Palette.GoldDeep);
    }
}
