/*
 * Paints the plywood panel and the summit strip of the climbing wall, each handed to the sprite
 * cache under a name with a callback that draws it. Shapes are laid down back to front, so a later
 * fill covers an earlier one: background, seams, bolts, then holds. Hold and Star build their
 * polygons around a centre point for the two pictures to use.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Climbing;

/// <summary>The climbing scene's pictures, painted once and cached by name.</summary>
public static partial class ClimbingArt
{
    public const int PanelWidth = 270;
    public const int PanelHeight = 240;

    /// <summary>One plywood panel of the wall, sprinkled with holds; panels stack seamlessly.</summary>
    public static Sprite WallPanel(int variant) => SpriteCache.Shared.GetOrPaint("Climbing/Wall" + variant, PanelWidth, PanelHeight, painter =>
    {
        painter.Fill(new RoundedRectangle(painter.Area, 0),
            new LinearGradient(new Vector2(0, 0), new Vector2(PanelWidth, PanelHeight), ClimbingColours.WallLight, ClimbingColours.Wall));
        // The horizontal seam lies on the y = 0 edge alone, so stacked panels show one line per
        // join, not two.
        painter.Fill(new RoundedRectangle(new Rect(0, 0, PanelWidth, 2), 0), ClimbingColours.WallSeam);
        painter.Fill(new RoundedRectangle(new Rect(PanelWidth / 2f - 1, 0, 2, PanelHeight), 0), ClimbingColours.WallSeam);
        // Bolts stand at x 12 to 252 and y 14 to 224. The 30-unit pitch divides both panel sizes,
        // so the grid runs on across a join: the last row at 224 is 30 from the next panel's first
        // at 240 + 14.
        for (int x = 12; x < PanelWidth; x += 30)
        {
            for (int y = 14; y < PanelHeight; y += 30)
            {
                painter.Fill(new Circle(new Vector2(x, y), 1.6f), ClimbingColours.Bolt);
            }
        }
        // The seed depends only on the variant, so a variant gets the same holds whenever it is
        // painted. Adding or reordering NextDouble calls moves them all.
        var random = new System.Random(90 + variant);
        for (int i = 0; i < 9; i++)
        {
            // Centres keep 20 from the sides and 16 from the ends, and a hold reaches at most 14,
            // so no hold is cut at a join.
            var centre = new Vector2(20 + (float)random.NextDouble() * (PanelWidth - 40), 16 + (float)random.NextDouble() * (PanelHeight - 32));
            // The variant shifts the starting colour and must not be negative, or the index could
            // fall below zero.
            Hold(painter, centre, 7 + (float)random.NextDouble() * 7, ClimbingColours.Holds[(i + variant) % ClimbingColours.Holds.Length]);
        }
    });

    /// <summary>The top of the wall: a chequered finish band with a gold star.</summary>
    public static Sprite Summit => SpriteCache.Shared.GetOrPaint("Climbing/Summit", PanelWidth, 40, painter =>
    {
        const int Square = 10;
        for (int x = 0; x < PanelWidth; x += Square)
        {
            for (int y = 0; y < 40; y += Square)
            {
                var colour = (x / Square + y / Square) % 2 == 0 ? Palette.Ink : Palette.Paper;
                painter.Fill(new RoundedRectangle(new Rect(x, y, Square, Square), 0), colour);
            }
        }
        painter.Fill(new Circle(new Vector2(PanelWidth / 2f, 20), 17), Palette.Ink);
        painter.Fill(Star(new Vector2(PanelWidth / 2f, 20), 14, 6), Palette.Gold);
    });

    private static void Hold(Painter painter, Vector2 centre, float size, Color colour)
    {
        var blob = new Polygon(
            centre + new Vector2(-size, -size * 0.4f), centre + new Vector2(-size * 0.5f, size * 0.8f),
            centre + new Vector2(size * 0.6f, size * 0.7f), centre + new Vector2(size, -size * 0.2f),
            centre + new Vector2(size * 0.2f, -size * 0.9f));
        painter.Shadow(blob, new Vector2(1.5f, -2), 2.5f, Palette.Shadow);
        painter.Fill(blob, colour);
        painter.Fill(new Circle(centre + new Vector2(-size * 0.25f, size * 0.25f), size * 0.3f), Color.Lerp(colour, Color.white, 0.45f));
        painter.Fill(new Circle(centre, 1.8f), Color.Lerp(colour, Palette.Ink, 0.5f));
    }

    private static Polygon Star(Vector2 centre, float outer, float inner)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Points are 36 degrees apart from 90 degrees, alternating outer and inner: i = 0 is a
            // tip at 90, i = 1 a notch at 126.
            float angle = Mathf.PI / 2 + i * Mathf.PI / 5;
            float radius = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return new Polygon(points);
    }
}
