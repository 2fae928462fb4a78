using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>
/// The Olympics screens' art: a stadium-night backdrop, the gold medal with its ribbon and laurels, light rays, the
/// frame of the next game and a confetti piece. Ribbon, frame and confetti are painted light so a tint colours them.
/// </summary>
public static class OlympicsArt
{
    private static readonly Color Night = Color.Hex("#14204A");
    private static readonly Color Dusk = Color.Hex("#2F4DB0");
    private static readonly Color LeafGold = Color.Hex("#F2B52A");
    private static readonly Color LeafDeep = Color.Hex("#C98A0B");

    /// <summary>Deep blue at the top to a brighter blue below, floodlights fanning down and a few soft sparkles.</summary>
    public static Sprite Backdrop => SpriteCache.Shared.GetOrPaint("Olympics/Backdrop", 270, 480, painter =>
    {
        painter.Fill(new RoundedRectangle(painter.Area, 0), new LinearGradient(new Vector2(0, 480), new Vector2(0, 0), Night, Dusk));
        var source = new Vector2(135, 520);
        for (int i = 0; i < 7; i++)
        {
            float x = -60 + i * 65;
            painter.Fill(new Polygon(source, new Vector2(x - 18, 0), new Vector2(x + 18, 0)), new Color(1, 1, 1, 0.045f));
        }
        var sparkles = new Vector2[] { new(30, 430), new(240, 400), new(60, 300), new(215, 250), new(25, 140), new(250, 90), new(140, 40) };
        foreach (var point in sparkles)
        {
            painter.Fill(new Circle(point, 7), new RadialGradient(point, 7, new Color(1, 1, 1, 0.35f), new Color(1, 1, 1, 0)));
        }
    });

    /// <summary>A gold medal: a rim, an inner ring and a raised star.</summary>
    public static Sprite Medal => SpriteCache.Shared.GetOrPaint("Olympics/Medal", 256, 256, painter =>
    {
        var centre = new Vector2(128, 130);
        painter.Shadow(new Circle(centre, 112), new Vector2(0, -8), 10, Palette.Shadow);
        painter.Fill(new Circle(centre, 114), new LinearGradient(new Vector2(0, 244), new Vector2(0, 16), Palette.Gold, Palette.GoldDeep));
        painter.Fill(new Circle(centre, 92), new RadialGradient(centre + new Vector2(-30, 36), 150, Color.Hex("#FFE08A"), Palette.GoldDeep));
        painter.Fill(new Ring(centre, 92, 6), new Color(1, 1, 1, 0.45f));
        var star = Polygon.Star(centre, 62, 26);
        painter.Shadow(star, new Vector2(0, -4), 4, new Color(0.55f, 0.33f, 0, 0.45f));
        painter.Fill(star, new LinearGradient(new Vector2(0, 190), new Vector2(0, 70), Color.Hex("#FFF3C4"), Palette.Gold));
    });

    /// <summary>One strap of a medal's ribbon, with a light stripe down its middle; tinted in the winner's colour.</summary>
    public static Sprite RibbonStrap => SpriteCache.Shared.GetOrPaint("Olympics/RibbonStrap", 96, 320, painter =>
    {
        painter.Fill(new Polygon(new(8, 0), new(88, 0), new(88, 320), new(8, 320)),
            new LinearGradient(new Vector2(8, 0), new Vector2(88, 0), new Color(0.78f, 0.78f, 0.78f), Color.white));
        painter.Fill(new Polygon(new(38, 0), new(58, 0), new(58, 320), new(38, 320)), new Color(1, 1, 1, 0.9f));
        painter.Fill(new Polygon(new(8, 0), new(16, 0), new(16, 320), new(8, 320)), new Color(0, 0, 0, 0.12f));
    });

    /// <summary>Half a laurel wreath, the left one: leaves in pairs up a curved stem; mirrored for the right.</summary>
    public static Sprite Laurel => SpriteCache.Shared.GetOrPaint("Olympics/Laurel", 200, 380, painter =>
    {
        var centre = new Vector2(215, 190);
        const float Radius = 165;
        painter.Fill(Arc(centre, Radius, 8, 128, 236), LeafDeep);
        for (int i = 0; i < 9; i++)
        {
            float angle = (234 - i * 13) * Mathf.Deg2Rad;
            var outward = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var up = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            var stem = centre + outward * Radius;
            Leaf(painter, stem, outward, up);
            Leaf(painter, stem, outward * -0.8f, up);
        }
    });

    /// <summary>Light rays fanning out from the middle, fading to nothing at the edge; tinted gold behind the medal.</summary>
    public static Sprite Rays => SpriteCache.Shared.GetOrPaint("Olympics/Rays", 400, 400, painter =>
    {
        var centre = new Vector2(200, 200);
        const int Count = 14;
        for (int i = 0; i < Count; i++)
        {
            float from = i * 2 * MathF.PI / Count;
            float to = from + MathF.PI / Count;
            var a = centre + new Vector2(MathF.Cos(from), MathF.Sin(from)) * 200;
            var b = centre + new Vector2(MathF.Cos(to), MathF.Sin(to)) * 200;
            painter.Fill(new Polygon(centre, a, b), new RadialGradient(centre, 200, new Color(1, 1, 1, 0.7f), new Color(1, 1, 1, 0)));
        }
    });

    /// <summary>A thick rounded frame, sliced, around the game that comes next.</summary>
    public static Sprite LaneFrame => SpriteCache.Shared.GetOrPaint("Olympics/LaneFrame", 160, 160, painter =>
        painter.Outline(new RoundedRectangle(new Rect(5, 5, 150, 150), 66), 9, Color.white), Vector4Border.All(72));

    /// <summary>A small flat strip of paper; a tint and the burst's motion make it confetti.</summary>
    public static Sprite Confetti => SpriteCache.Shared.GetOrPaint("Olympics/Confetti", 24, 24, painter =>
        painter.Fill(new RoundedRectangle(new Rect(2, 6, 20, 12), 3), Color.white));

    private static void Leaf(Painter painter, Vector2 stem, Vector2 side, Vector2 up)
    {
        var tip = stem + side * 34 + up * 42;
        var leaf = new Polygon(stem, stem + side * 24 + up * 8, tip, stem - side * 6 + up * 28);
        painter.Shadow(leaf, new Vector2(0, -3), 3, Palette.Shadow);
        painter.Fill(leaf, new LinearGradient(stem, tip, LeafDeep, LeafGold));
    }

    /// <summary>A band of a ring between two angles in degrees, counter-clockwise from the right.</summary>
    private static Polygon Arc(Vector2 centre, float radius, float thickness, float fromDegrees, float toDegrees)
    {
        const int Steps = 32;
        var points = new Vector2[(Steps + 1) * 2];
        for (int i = 0; i <= Steps; i++)
        {
            float angle = (fromDegrees + (toDegrees - fromDegrees) * i / Steps) * Mathf.Deg2Rad;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            points[i] = centre + direction * (radius + thickness / 2);
            points[points.Length - 1 - i] = centre + direction * (radius - thickness / 2);
        }
        return new Polygon(points);
    }
}
