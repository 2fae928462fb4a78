/*
 * Paints the backdrop pieces as separate sprites, each built from simple shapes and fetched by
 * name from the shared sprite cache. Within a piece the order of the fills matters, as later
 * shapes cover earlier ones. Coordinates start at the bottom left and grow upwards, and the
 * colours come mainly from DivingColours.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Diving;

/// <summary>The world of a dive: sky, clouds, the tower and its board, the hills and the pool far below.</summary>
public static partial class DivingArt
{
    private static readonly float[] RailingPosts = [16f, 128f, 240f];
    private static readonly float[] LaneRopes = [150f, 70f];

    /// <summary>
    /// The colour changes only from top to bottom, so 32 pixels of width are enough and stretching
    /// it sideways alters nothing.
    /// </summary>
    public static Sprite Sky => SpriteCache.Shared.GetOrPaint("Diving/Sky", 32, 256, painter =>
        painter.Fill(new RoundedRectangle(painter.Area, 0), new LinearGradient(new Vector2(0, 256), new Vector2(0, 0), DivingColours.SkyTop, DivingColours.SkyLow)));

    public static Sprite Cloud => SpriteCache.Shared.GetOrPaint("Diving/Cloud", 256, 128, painter =>
    {
        // Each entry is a puff's centre x, centre y and radius; the puffs overlap in one flat
        // colour, so no seams show.
        foreach (var (x, y, r) in new[] { (60f, 50f, 36f), (110f, 70f, 50f), (165f, 62f, 42f), (205f, 46f, 30f) })
        {
            painter.Fill(new Circle(new Vector2(x, y), r), DivingColours.Cloud);
        }
        // Fills the gaps between the puffs' undersides to give the cloud a level base.
        painter.Fill(new RoundedRectangle(Rect.MinMax(28, 16, 232, 56), 20), DivingColours.Cloud);
    });

    /// <summary>The board seen from the side, its tip over the water, with a blue non-slip top.</summary>
    public static Sprite Board => SpriteCache.Shared.GetOrPaint("Diving/Board", 512, 96, painter =>
    {
        painter.Shadow(new RoundedRectangle(Rect.MinMax(4, 30, 508, 76), 16), new Vector2(0, -6), 8, new Color(0, 0.1f, 0.25f, 0.3f));
        painter.Fill(new RoundedRectangle(Rect.MinMax(4, 30, 508, 76), 16), DivingColours.Board);
        // Overlaps the top of the board and stands 2 pixels above it, so it has to be painted
        // after the body.
        painter.Fill(new RoundedRectangle(Rect.MinMax(4, 62, 508, 78), 8), DivingColours.BoardEdge);
    });

    /// <summary>The concrete tower, painted light so it can be stretched to any height.</summary>
    public static Sprite Tower => SpriteCache.Shared.GetOrPaint("Diving/Tower", 128, 128, painter =>
    {
        painter.Fill(new RoundedRectangle(Rect.MinMax(0, 0, 128, 128), 0), DivingColours.Tower);
        // The shaded side is a plain strip over the full height, so stretching the tower upwards
        // doesn't distort it.
        painter.Fill(new RoundedRectangle(Rect.MinMax(92, 0, 128, 128), 0), DivingColours.TowerShade);
    });

    public static Sprite Railing => SpriteCache.Shared.GetOrPaint("Diving/Railing", 256, 128, painter =>
    {
        painter.Fill(new RoundedRectangle(Rect.MinMax(0, 104, 256, 120), 8), Color.Hex("#C9CFD8"));
        foreach (float x in RailingPosts)
        {
            // Posts run up to the rail's top edge at 120 in the same colour, which hides the
            // joints.
            painter.Fill(new RoundedRectangle(Rect.MinMax(x - 6, 0, x + 6, 120), 6), Color.Hex("#C9CFD8"));
        }
    });

    public static Sprite Hills => SpriteCache.Shared.GetOrPaint("Diving/Hills", 512, 128, painter =>
    {
        // The hills are caps of circles centred below the picture. The near one is painted last
        // and peaks lower, at -120 + 220 = 100, so the far ones show behind it.
        painter.Fill(new Circle(new Vector2(110, -40), 170), DivingColours.HillFar);
        painter.Fill(new Circle(new Vector2(420, -60), 180), DivingColours.HillFar);
        painter.Fill(new Circle(new Vector2(260, -120), 220), DivingColours.Hill);
    });

    /// <summary>The pool: a tiled deck edge, then turquoise water with its lane ropes.</summary>
    public static Sprite Pool => SpriteCache.Shared.GetOrPaint("Diving/Pool", 512, 256, painter =>
    {
        painter.Fill(new RoundedRectangle(Rect.MinMax(0, 0, 512, 256), 0), new LinearGradient(new Vector2(0, 220), new Vector2(0, 0), DivingColours.Water, DivingColours.WaterDeep));
        painter.Fill(new RoundedRectangle(Rect.MinMax(0, 226, 512, 256), 0), DivingColours.Deck);
        // The white lip runs from 220 to 228 and overlaps the deck, which starts at 226, so no
        // water shows between them.
        painter.Fill(new RoundedRectangle(Rect.MinMax(0, 220, 512, 228), 0), Color.white);
        foreach (float y in LaneRopes)
        {
            for (float x = 8; x < 512; x += 28)
            {
                // Floats are 28 apart, half of 56, so the colours alternate: x = 8 is orange, 36
                // is white, and 64 leaves 8 again and is orange.
                painter.Fill(new Circle(new Vector2(x, y), 7), x % 56 < 28 ? Color.Hex("#FF8C32") : Color.white);
            }
        }
    });

    /// <summary>The splash of a diver entering the water: a crown of foam and drops.</summary>
    public static Sprite Splash => SpriteCache.Shared.GetOrPaint("Diving/Splash", 256, 256, painter =>
    {
        painter.Fill(new RoundedRectangle(Rect.MinMax(28, 8, 228, 48), 20), DivingColours.Foam);
        // The first three circles reach down into the foam base and form the crown; the other
        // seven stand clear of it as drops, smallest at the top.
        foreach (var (x, y, r) in new[] { (70f, 60f, 26f), (128f, 78f, 34f), (186f, 60f, 26f), (100f, 120f, 14f), (156f, 126f, 14f),
                     (60f, 150f, 10f), (196f, 150f, 10f), (128f, 170f, 12f), (86f, 200f, 7f), (170f, 206f, 7f) })
        {
            painter.Fill(new Circle(new Vector2(x, y), r), DivingColours.Foam);
        }
    });
}
