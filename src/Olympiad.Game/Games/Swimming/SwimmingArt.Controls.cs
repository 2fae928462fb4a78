/*
 * Paints the swimming race's control pictures in code: the round colour buttons, the plate behind
 * the marker, and the lock's cover, ring and cross. Each picture is requested from the shared
 * sprite cache under its own text key, with its pixel size and a painting callback. Inside a
 * callback later shapes cover earlier ones, so the order of the calls is part of the picture.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Swimming;

/// <summary>The colour buttons (each colour with its own shape, so colours never need to be told apart by hue alone) and the lock.</summary>
public static partial class SwimmingArt
{
    public const int ButtonSize = 220;

    /// <summary>
    /// The colour is part of the key, as in "Swimming/ButtonRED"; without it the four buttons would
    /// share one entry.
    /// </summary>
    public static Sprite ColourButton(SW_Color color) => SpriteCache.Shared.GetOrPaint($"Swimming/Button{color}", ButtonSize, ButtonSize, painter =>
    {
        var colour = SwimmingColours.Of(color);
        var centre = new Vector2(110, 114);
        painter.Shadow(new Circle(centre, 96), new Vector2(0, -8), 10, Palette.Shadow);
        // The darker disc spans y 10 to 202 and the face painted over it 20 to 208, so a rim about
        // 10 pixels deep stays visible along the low-y edge.
        painter.Fill(new Circle(centre - new Vector2(0, 8), 96), Color.Lerp(colour, Color.black, 0.3f));
        painter.Fill(new Circle(centre, 94), new LinearGradient(new Vector2(0, 210), new Vector2(0, 20), Color.Lerp(colour, Color.white, 0.3f), colour));
        painter.Outline(new Circle(centre, 94), 6, Color.white.WithAlpha(0.55f));
        Glyph(painter, color, centre + new Vector2(0, 6), 44);
    });

    /// <summary>
    /// Draws the shape about c, with r as its reach: at r = 44 the disc's radius is 37.4 and the
    /// square's side 70.4.
    /// </summary>
    private static void Glyph(Painter painter, SW_Color color, Vector2 c, float r)
    {
        var white = Color.white.WithAlpha(0.95f);
        switch (color)
        {
            case SW_Color.RED:
                painter.Fill(new Circle(c, r * 0.85f), white);
                break;
            case SW_Color.PURPLE:
                painter.Fill(new Polygon(c + new Vector2(0, r), c + new Vector2(-r, -r * 0.75f), c + new Vector2(r, -r * 0.75f)), white);
                break;
            case SW_Color.GREEN:
                painter.Fill(new RoundedRectangle(new Rect(c.x - r * 0.8f, c.y - r * 0.8f, r * 1.6f, r * 1.6f), 10), white);
                break;
            // Yellow lands here, as would a colour added to the enum without its own case, which
            // would then share the diamond.
            default:
                painter.Fill(new Polygon(c + new Vector2(0, r), c + new Vector2(-r, 0), c + new Vector2(0, -r), c + new Vector2(r, 0)), white);
                break;
        }
    }

    /// <summary>The plate the marker colour sits on.</summary>
    public static Sprite MarkerPlate => SpriteCache.Shared.GetOrPaint("Swimming/MarkerPlate", 240, 240, painter =>
    {
        // The lock's cover and ring use this same canvas size and centre, so the three line up
        // when stacked; move them together.
        var centre = new Vector2(120, 124);
        painter.Shadow(new Circle(centre, 110), new Vector2(0, -6), 10, Palette.Shadow);
        painter.Fill(new Circle(centre, 110), Palette.Paper);
        painter.Outline(new Circle(centre, 110), 8, Palette.Ink.WithAlpha(0.15f));
    });

    /// <summary>The lock's dark cover.</summary>
    public static Sprite LockCover => SpriteCache.Shared.GetOrPaint("Swimming/LockCover", 240, 240, painter =>
        painter.Fill(new Circle(new Vector2(120, 124), 110), Palette.Ink.WithAlpha(0.78f)));

    /// <summary>The lock's ring, which empties as the lock runs out.</summary>
    public static Sprite LockRing => SpriteCache.Shared.GetOrPaint("Swimming/LockRing", 240, 240, painter =>
        painter.Fill(new Ring(new Vector2(120, 124), 104, 16), Palette.Player1));

    /// <summary>A cross: this colour was wrong.</summary>
    public static Sprite Cross => SpriteCache.Shared.GetOrPaint("Swimming/Cross", 120, 120, painter =>
    {
        painter.Fill(new Capsule(new Vector2(22, 22), new Vector2(98, 98), 13), Color.white);
        painter.Fill(new Capsule(new Vector2(22, 98), new Vector2(98, 22), 13), Color.white);
    });
}
