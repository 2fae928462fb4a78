/*
 * Paints four award sprites through the shared sprite cache, each under its own key, which must
 * stay unique. Coordinates are in picture units with y pointing up, and later fills cover earlier
 * ones, so the order of the calls matters.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>The winner's trimmings: ribbons (painted light, tinted in the winner's colour), a crown and a star.</summary>
public static class Awards
{
    /// <summary>The front of the title ribbon, a wide band with a fold line, sliced across its middle.</summary>
    public static Sprite RibbonFront => SpriteCache.Shared.GetOrPaint("Award/RibbonFront", 240, 120, painter =>
    {
        // The rounded corners end at x = 18 and start again at x = 222, inside the 40-unit side
        // borders, so widening the ribbon doesn't distort them.
        var band = new RoundedRectangle(new Rect(4, 10, 232, 104), 14);
        painter.Shadow(band, new Vector2(0, -5), 6, Palette.Shadow);
        painter.Fill(band, new LinearGradient(new Vector2(0, 114), new Vector2(0, 10), Color.white, new Color(0.8f, 0.8f, 0.8f)));
        painter.Fill(new RoundedRectangle(new Rect(4, 86, 232, 8), 4), new Color(1, 1, 1, 0.5f));
    }, new Vector4Border(40, 20, 40, 20));

    /// <summary>A ribbon tail with a swallow-tail cut; the right tail is the same picture mirrored.</summary>
    public static Sprite RibbonTail => SpriteCache.Shared.GetOrPaint("Award/RibbonTail", 160, 110, painter =>
    {
        // The last point makes the cut: 36 units deep at y = 57, midway between the edges at 14
        // and 100.
        var tail = new Polygon(new(0, 14), new(160, 14), new(160, 100), new(0, 100), new(36, 57));
        painter.Fill(tail, new LinearGradient(new Vector2(0, 100), new Vector2(0, 14), new Color(0.82f, 0.82f, 0.82f), new Color(0.6f, 0.6f, 0.6f)));
        // The darker triangle hangs below the tail's right end and reads as the fold behind the
        // front band.
        painter.Fill(new Polygon(new(130, 14), new(160, 14), new(160, 0)), new Color(0.45f, 0.45f, 0.45f));
    });

    public static Sprite Crown => SpriteCache.Shared.GetOrPaint("Award/Crown", 200, 160, painter =>
    {
        var crown = new Polygon(new(20, 30), new(180, 30), new(196, 128), new(140, 78), new(100, 148), new(60, 78), new(4, 128));
        painter.Shadow(crown, new Vector2(0, -6), 6, Palette.Shadow);
        painter.Fill(crown, new LinearGradient(new Vector2(0, 148), new Vector2(0, 30), Palette.Gold, Palette.GoldDeep));
        // The band spans y 20 to 50 and hides the crown's straight base at 30. The jewels sit on
        // its middle line, y = 35.
        painter.Fill(new RoundedRectangle(new Rect(20, 20, 160, 30), 8), Palette.GoldDeep);
        painter.Fill(new Circle(new Vector2(100, 35), 11), Palette.Player1);
        painter.Fill(new Circle(new Vector2(55, 35), 8), Palette.Sky);
        painter.Fill(new Circle(new Vector2(145, 35), 8), Palette.Sky);
        foreach (var tip in new Vector2[] { new(4, 128), new(100, 148), new(196, 128) })
        {
            painter.Fill(new Circle(tip, 10), Palette.Gold);
        }
    });

    /// <summary>A five-pointed star.</summary>
    public static Sprite Star => SpriteCache.Shared.GetOrPaint("Award/Star", 160, 160, painter =>
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Even points are tips at radius 76, odd ones are notches at 32.
            float radius = i % 2 == 0 ? 76 : 32;
            // Starts straight up and turns 36 degrees a step: point 0 is (80, 154), point 1, at
            // 126 degrees, about (61, 104).
            float angle = MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = new Vector2(80 + radius * MathF.Cos(angle), 78 + radius * MathF.Sin(angle));
        }
        var star = new Polygon(points);
        painter.Fill(star, new LinearGradient(new Vector2(0, 150), new Vector2(0, 10), Palette.Gold, Palette.GoldDeep));
        painter.Outline(star, 4, new Color(1, 1, 1, 0.5f));
    });
}
