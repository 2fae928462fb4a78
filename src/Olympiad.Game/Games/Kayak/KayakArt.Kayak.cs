/*
 * Paints the two kayak sprites and the icon from one routine, PaintKayak, which draws around a
 * given centre and multiplies each of its measures by a scale. Kayak calls it once at full size,
 * while Icon calls it twice at 0.72 over a disc of water. Because the routine paints in layers,
 * its order decides what covers what.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Kayak;

/// <summary>The kayaks, seen from above with the bow up the river, and the game's icon.</summary>
public static partial class KayakArt
{
    /// <summary>
    /// The player number is part of the cache key, so the two hull colours never share an entry.
    /// Any number other than 1 gets the second player's colour.
    /// </summary>
    public static Sprite Kayak(int player) => SpriteCache.Shared.GetOrPaint($"Kayak/Kayak{player}", 140, 280, painter =>
        PaintKayak(painter, new Vector2(70, 140), 1f, player == 1 ? Palette.Player1 : Palette.Player2));

    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_Kayak", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), new LinearGradient(new Vector2(0, 0), new Vector2(256, 0), KayakColours.WaterDeep, KayakColours.WaterLight));
        painter.Fill(new RoundedRectangle(new Rect(40, 190, 50, 10), 5), KayakColours.Ripple);
        painter.Fill(new RoundedRectangle(new Rect(160, 60, 60, 10), 5), KayakColours.Ripple);
        PaintKayak(painter, new Vector2(88, 128), 0.72f, Palette.Player1);
        // Painted second, so its paddle lies over the first kayak's where the two cross.
        PaintKayak(painter, new Vector2(168, 136), 0.72f, Palette.Player2);
    });

    private static void PaintKayak(Painter painter, Vector2 centre, float scale, Color hull)
    {
        float halfLength = 125 * scale;
        float halfWidth = 34 * scale;
        // The hull is widest between 0.3 of the half length ahead of the centre and 0.4 behind it,
        // so the bow tapers over a longer stretch than the stern.
        var hullShape = new Polygon(
            centre + new Vector2(0, halfLength), centre + new Vector2(halfWidth, halfLength * 0.3f),
            centre + new Vector2(halfWidth, -halfLength * 0.4f), centre + new Vector2(0, -halfLength),
            centre + new Vector2(-halfWidth, -halfLength * 0.4f), centre + new Vector2(-halfWidth, halfLength * 0.3f));
        // Pale water at the stern, painted before the hull so that only its edges show.
        painter.Fill(new RoundedRectangle(new Rect(centre.x - halfWidth - 10 * scale, centre.y - halfLength - 16 * scale,
            2 * halfWidth + 20 * scale, 60 * scale), 20 * scale), new Color(1f, 1f, 1f, 0.45f));
        painter.Shadow(hullShape, new Vector2(0, -6 * scale), 6 * scale, Palette.Shadow);
        painter.Fill(hullShape, hull);
        painter.Fill(new RoundedRectangle(new Rect(centre.x - 6 * scale, centre.y + 30 * scale, 12 * scale, 80 * scale), 6 * scale),
            new Color(1f, 1f, 1f, 0.4f));
        // The paddle across the cockpit, blades out over the water.
        painter.Fill(new RoundedRectangle(new Rect(centre.x - 66 * scale, centre.y - 4 * scale, 132 * scale, 8 * scale), 4 * scale), Palette.Ink);
        foreach (float side in new[] { -1f, 1f })
        {
            // A blade's inner edge is 52 from the centre and the shaft reaches 66, so they overlap
            // and no gap shows at any scale.
            painter.Fill(new RoundedRectangle(new Rect(centre.x + side * 62 * scale - 10 * scale, centre.y - 16 * scale,
                20 * scale, 32 * scale), 9 * scale), KayakColours.Paddle);
        }
        painter.Fill(new Circle(centre + new Vector2(0, -14 * scale), 26 * scale), Palette.Ink);
        painter.Fill(new Circle(centre + new Vector2(0, -6 * scale), 19 * scale), KayakColours.Skin);
        // Painted last, in the hull colour, across the front of the head.
        painter.Fill(new RoundedRectangle(new Rect(centre.x - 20 * scale, centre.y + 2 * scale, 40 * scale, 14 * scale), 7 * scale), hull);
    }
}
