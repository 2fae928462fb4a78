/*
 * Paints the archery target from back to front: easel, shadow and straw disc, scoring rings, then
 * gloss, each covering part of what lies behind. The ring radii come from ArcheryGeometry, which
 * also supplies the match's default score thresholds, while the easel stands at fixed pixel
 * positions. Changing the picture's width or the height of the face therefore does not move the
 * easel with it.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using static Olympiad.Game.Games.Archery.ArcheryColours;

namespace Olympiad.Game.Games.Archery;

public static partial class ArcheryArt
{
    /// <summary>
    /// The target on its wooden easel: a straw rim round three rings, gold, red and blue, each as wide as its scoring
    /// zone. The middle of the face is the picture's pivot.
    /// </summary>
    public static Sprite Board => SpriteCache.Shared.GetOrPaint("Archery/Board", ArcheryGeometry.BoardPixelsWide,
        ArcheryGeometry.BoardPixelsHigh, painter =>
        {
            var centre = new Vector2(ArcheryGeometry.BoardPixelsWide / 2f, ArcheryGeometry.BoardFaceY);
            Easel(painter);
            // Nine pixels of straw remain outside the outer scoring zone, which leaves room for
            // the white line round the blue ring.
            float rim = ArcheryGeometry.BoardZonePixels + 9;
            painter.Shadow(new Circle(centre, rim), new Vector2(0, -6), 8, Palette.Shadow);
            painter.Fill(new Circle(centre, rim), new RadialGradient(centre + new Vector2(-20, 30), rim * 1.4f, Straw, StrawDeep));
            painter.Outline(new Circle(centre, rim), 3, WoodDeep.WithAlpha(0.6f));
            PaintZones(painter, centre, 1f);
            // A soft gloss across the top left of the face.
            painter.Fill(new Ellipse(centre + new Vector2(-34, 44), 46, 22), Color.white.WithAlpha(0.14f));
        });

    /// <summary>The three scoring rings, blue outside, red, then gold, with white lines between them.</summary>
    private static void PaintZones(Painter painter, Vector2 centre, float scale)
    {
        // Zone 2 is the outermost and 0 the innermost. The discs are filled from largest to
        // smallest because each hides the middle of the one before; in another order blue would
        // cover the rest.
        float blue = ArcheryGeometry.ZoneRadiusPixels(2) * scale;
        float red = ArcheryGeometry.ZoneRadiusPixels(1) * scale;
        float gold = ArcheryGeometry.ZoneRadiusPixels(0) * scale;
        painter.Fill(new Circle(centre, blue), RingBlue);
        painter.Fill(new Ring(centre, (blue + red) / 2 + 1, 1.5f * scale), Color.black.WithAlpha(0.12f));
        painter.Fill(new Circle(centre, red), RingRed);
        painter.Fill(new Ring(centre, (red + gold) / 2 + 1, 1.5f * scale), Color.black.WithAlpha(0.12f));
        painter.Fill(new Circle(centre, gold), new RadialGradient(centre + new Vector2(-4, 5) * scale, gold * 1.2f, GoldLight, Gold));
        foreach (float edge in new[] { blue, red, gold })
        {
            painter.Fill(new Ring(centre, edge + 1.5f * scale, 3 * scale), Color.white.WithAlpha(0.95f));
        }
        float cross = 5 * scale;
        painter.Fill(new Capsule(centre - new Vector2(cross, 0), centre + new Vector2(cross, 0), 1.2f * scale), Palette.Ink.WithAlpha(0.35f));
        painter.Fill(new Capsule(centre - new Vector2(0, cross), centre + new Vector2(0, cross), 1.2f * scale), Palette.Ink.WithAlpha(0.35f));
    }

    private static void Easel(Painter painter)
    {
        painter.Fill(new Ellipse(new Vector2(128, 14), 96, 12), Palette.Shadow);
        painter.Fill(new Capsule(new Vector2(128, 20), new Vector2(128, 170), 7), WoodDeep);
        // The legs mirror each other about x 128: 52 + 204 and 100 + 156 both make 256.
        foreach (var (foot, top) in new[] { (new Vector2(52, 14), new Vector2(100, 186)), (new Vector2(204, 14), new Vector2(156, 186)) })
        {
            painter.Fill(new Capsule(foot, top, 11), WoodDeep);
            painter.Fill(new Capsule(foot, top, 8.5f), new LinearGradient(foot, top, WoodDeep, Wood));
        }
        // At y 72 the left leg's centre line is at about x 68 and the right one's at 188, so a bar
        // from 70 to 186 ends on the legs.
        painter.Fill(new Capsule(new Vector2(70, 72), new Vector2(186, 72), 7), WoodDeep);
        painter.Fill(new Capsule(new Vector2(70, 74), new Vector2(186, 74), 5), Wood);
    }
}
