/*
 * Paints the hand signs and the two heart layers as 128-wide cached sprites. SignShapes supplies a
 * sign's parts, and both Sign and the icon's Stamp draw from it, so a changed shape shows in both
 * places. The glyphs and the heart are white so that an image's colour can tint them, while the
 * slot is painted in its final dark colour.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Sumo;

namespace Olympiad.Game.Games.Karate;

/// <summary>The three hand signs as white glyphs with a soft dark rim, readable on any button colour.</summary>
public static partial class KarateArt
{
    /// <summary>
    /// The sign number is part of the cache key, so each sign gets its own picture.
    /// </summary>
    public static Sprite Sign(int sign) => SpriteCache.Shared.GetOrPaint("Karate/Sign/" + sign, 128, 128, painter =>
    {
        // All shadows go down before any fill; in a single loop, a later finger's shadow would
        // darken the white palm already painted.
        foreach (var shape in SignShapes(sign))
        {
            painter.Shadow(shape, new Vector2(0, -3), 6, new Color(0.08f, 0.1f, 0.2f, 0.5f));
        }
        foreach (var shape in SignShapes(sign))
        {
            painter.Fill(shape, Color.white);
        }
    });

    /// <summary>
    /// Lists a sign's overlapping parts, palm first and then fingers, in a 128-wide space; the icon
    /// relies on that size when it recentres them. Any number other than ROCK or PAPER falls to the
    /// last arm and gets the two-fingered hand, so a bad sign does not throw.
    /// </summary>
    private static IShape[] SignShapes(int sign) => sign switch
    {
        KA_Sign.ROCK =>
        [
            new RoundedRectangle(new Rect(26, 30, 76, 60), 24),
            new Circle(new Vector2(38, 92), 13), new Circle(new Vector2(60, 96), 13), new Circle(new Vector2(82, 92), 12),
            new RoundedRectangle(new Rect(84, 40, 26, 36), 12),
        ],
        KA_Sign.PAPER =>
        [
            new RoundedRectangle(new Rect(30, 18, 66, 62), 22),
            new RoundedRectangle(new Rect(32, 60, 14, 50), 7), new RoundedRectangle(new Rect(49, 64, 14, 54), 7),
            new RoundedRectangle(new Rect(66, 62, 14, 52), 7), new RoundedRectangle(new Rect(83, 56, 13, 44), 6),
            new RoundedRectangle(new Rect(94, 34, 26, 14), 7),
        ],
        _ =>
        [
            new RoundedRectangle(new Rect(30, 16, 64, 56), 22),
            new Grown(new Polygon(new Vector2(42, 64), new Vector2(56, 64), new Vector2(40, 118), new Vector2(28, 114)), 3),
            new Grown(new Polygon(new Vector2(62, 64), new Vector2(76, 64), new Vector2(96, 114), new Vector2(84, 118)), 3),
        ],
    };

    /// <summary>A heart painted light, so the image's tint gives its colour.</summary>
    public static Sprite Heart => SpriteCache.Shared.GetOrPaint("Karate/Heart", 128, 128, painter =>
    {
        // Two round lobes and a downward triangle whose tip is at y = 16 overlap into one heart;
        // all are filled in the same colour, so the joins do not show.
        var lobes = new IShape[]
        {
            new Circle(new Vector2(42, 80), 30), new Circle(new Vector2(86, 80), 30),
            new Grown(new Polygon(new Vector2(16, 74), new Vector2(112, 74), new Vector2(64, 16)), 6),
        };
        foreach (var lobe in lobes)
        {
            painter.Fill(lobe, Color.white);
        }
        painter.Fill(new Circle(new Vector2(40, 90), 9), new Color(1, 1, 1, 0.6f));
    });

    /// <summary>The heart's outline slot, shown under the fill so a lost half reads as empty.</summary>
    public static Sprite HeartSlot => SpriteCache.Shared.GetOrPaint("Karate/HeartSlot", 128, 128, painter =>
    {
        // The same lobe centres as in Heart, with radius 34 against 30 and a larger triangle, so
        // the slot reaches past the fill and stays visible as a rim.
        var lobes = new IShape[]
        {
            new Circle(new Vector2(42, 80), 34), new Circle(new Vector2(86, 80), 34),
            new Grown(new Polygon(new Vector2(12, 74), new Vector2(116, 74), new Vector2(64, 8)), 8),
        };
        foreach (var lobe in lobes)
        {
            painter.Fill(lobe, Palette.Ink);
        }
    });
}
