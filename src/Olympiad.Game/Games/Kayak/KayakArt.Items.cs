/*
 * Paints each floating item in code through the shared sprite cache, under a key of its own and on
 * a canvas of fixed size. Shapes go down back to front: the pale foam or glow first, then a
 * shadow, the body and its details, so reordering the calls hides parts. KayakItems puts these
 * sprites into the templates that a river spawns.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Kayak;

/// <summary>What floats down the river: rocks, logs and resting gulls to dodge, and golden boosts to catch.</summary>
public static partial class KayakArt
{
    /// <summary>
    /// Lower edges of the two chevrons. Each band is 12 thick and the heights differ by 28, which
    /// leaves a gap of 16 between them at any x.
    /// </summary>
    private static readonly float[] ChevronHeights = [52f, 80f];

    public static Sprite Rock => SpriteCache.Shared.GetOrPaint("Kayak/Rock", 160, 160, painter =>
    {
        // Centred 4 lower than the rock, so the foam shows 20 below it but only 12 above.
        painter.Fill(new Circle(new Vector2(80, 76), 70), KayakColours.Foam);
        painter.Shadow(new Circle(new Vector2(80, 80), 54), new Vector2(0, -6), 6, Palette.Shadow);
        painter.Fill(new Circle(new Vector2(80, 80), 54), KayakColours.Rock);
        painter.Fill(new Circle(new Vector2(66, 96), 26), KayakColours.RockLight);
    });

    public static Sprite Log => SpriteCache.Shared.GetOrPaint("Kayak/Log", 200, 120, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(6, 22, 188, 76), 38), KayakColours.Foam);
        painter.Shadow(new RoundedRectangle(new Rect(16, 30, 168, 60), 30), new Vector2(0, -5), 5, Palette.Shadow);
        painter.Fill(new RoundedRectangle(new Rect(16, 30, 168, 60), 30), KayakColours.Wood);
        painter.Fill(new RoundedRectangle(new Rect(40, 62, 110, 12), 6), KayakColours.WoodLight);
        // Shares its centre with the log's rounded right end (184 - 30 = 154), so radius 24 inside
        // 30 leaves an even rim of 6.
        painter.Fill(new Circle(new Vector2(154, 60), 24), KayakColours.WoodLight);
        painter.Fill(new Ring(new Vector2(154, 60), 14, 4), KayakColours.Wood);
    });

    public static Sprite Gull => SpriteCache.Shared.GetOrPaint("Kayak/Gull", 160, 160, painter =>
    {
        painter.Fill(new Circle(new Vector2(80, 70), 62), new Color(1f, 1f, 1f, 0.35f));
        // The wings come before the body, whose disc then covers the joint in the middle.
        painter.Fill(new Polygon(new Vector2(14, 96), new Vector2(80, 70), new Vector2(146, 96), new Vector2(80, 84)), KayakColours.RockLight);
        painter.Shadow(new Circle(new Vector2(80, 72), 30), new Vector2(0, -4), 5, Palette.Shadow);
        painter.Fill(new Circle(new Vector2(80, 72), 30), Color.white);
        painter.Fill(new Circle(new Vector2(80, 104), 18), Color.white);
        painter.Fill(new Polygon(new Vector2(72, 116), new Vector2(88, 116), new Vector2(80, 138)), KayakColours.Beak);
        painter.Fill(new Circle(new Vector2(72, 108), 4), Palette.Ink);
        painter.Fill(new Circle(new Vector2(88, 108), 4), Palette.Ink);
    });

    public static Sprite Boost => SpriteCache.Shared.GetOrPaint("Kayak/Boost", 160, 160, painter =>
    {
        var centre = new Vector2(80, 80);
        // The gradient reaches zero alpha at the circle's own radius, so the glow has no hard
        // edge.
        painter.Fill(new Circle(centre, 72), new RadialGradient(centre, 72, new Color(1f, 0.95f, 0.6f, 0.9f), new Color(1f, 0.8f, 0.2f, 0f)));
        painter.Shadow(new Circle(centre, 46), new Vector2(0, -4), 5, Palette.Shadow);
        painter.Fill(new Circle(centre, 46), Palette.Gold);
        painter.Fill(new Ring(centre, 46, 6), Palette.GoldDeep);
        foreach (float y in ChevronHeights)
        {
            painter.Fill(new Polygon(new Vector2(56, y), new Vector2(80, y + 24), new Vector2(104, y), new Vector2(104, y + 12),
                new Vector2(80, y + 36), new Vector2(56, y + 12)), Color.white);
        }
    });
}
