/*
 * Glyph painters for five games, chosen by `Recipe`. Scenery such as water and sand is made wider
 * than the picture needs and intersected with `Disc`, while gear is placed by hand to fit. Later
 * shapes cover earlier ones, which is how gear stands in front of water or a splash rises out of
 * it. `Wave` builds the water outline for three of the painters.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>The races and water sports: horse riding, swimming, long jump, kayak, diving.</summary>
public static partial class MenuPictograms
{
    private static void Horseshoe(Painter painter)
    {
        // Sweeping from -30 to 210 degrees leaves a 120 degree opening centred on straight down.
        var shoe = MenuShapes.Arc(Centre + new Vector2(0, 6), 52, 30, -30, 210);
        Lifted(painter, shoe, Lit(Palette.Gold, 190, 60));
        for (int i = 0; i < 6; i++)
        {
            // Holes fall at -10, 30, 70, 110, 150 and 190 degrees, evenly about the top and 20
            // degrees inside each end of the shoe.
            float angle = -10 + i * 40;
            painter.Fill(new Circle(Centre + new Vector2(0, 6) + MenuShapes.Direction(angle) * 52, 5), Palette.GoldDeep);
        }
    }

    private static void Swimming(Painter painter)
    {
        for (int row = 0; row < 3; row++)
        {
            float y = 70 + row * 34;
            // Rows sit at y 70, 104 and 138 with alpha 0.55, 0.70 and 0.85, so the water grows
            // brighter upwards.
            painter.Fill(new Intersection(Disc, Wave(y, 12, 10)), Color.white.WithAlpha(0.55f + row * 0.15f));
        }
        var buoy = Centre + new Vector2(0, 40);
        // One shadow serves the whole ring. Using `Lifted` for each quarter would drop a shadow on
        // quarters already painted.
        painter.Shadow(new Circle(buoy, 46), new Vector2(0, -5), 6, Palette.Shadow);
        for (int i = 0; i < 4; i++)
        {
            // Quarters are centred on the top, left, bottom and right. The last two end beyond 360
            // degrees or start there, as with 315 to 405, so `Arc` has to accept such angles.
            painter.Fill(MenuShapes.Arc(buoy, 34, 24, i * 90 + 45, i * 90 + 135), i % 2 == 0 ? Palette.Player1 : Color.white);
        }
    }

    /// <summary>The run-up board, the flight as a dotted arc, and the landing mark in the sand.</summary>
    private static void LongJump(Painter painter)
    {
        painter.Fill(new Intersection(Disc, new RoundedRectangle(new Rect(120, 20, 160, 70), 0)), Color.Hex("#F6D28B"));
        painter.Fill(new Intersection(Disc, new RoundedRectangle(new Rect(0, 20, 120, 70), 0)), Color.Hex("#D9603B"));
        Lifted(painter, new RoundedRectangle(new Rect(96, 80, 26, 14), 4), Color.white);
        for (int i = 0; i < 6; i++)
        {
            // The half step keeps the dots symmetric about the peak. The first and last, at t =
            // 1/12 and 11/12, share a height of about 128, while the radius shrinks from 11 to 6
            // along the flight.
            float t = (i + 0.5f) / 6f;
            var at = new Vector2(110 + t * 96, 104 + MathF.Sin(t * MathF.PI) * 92);
            painter.Fill(new Circle(at, 11 - i), Color.white);
        }
        Lifted(painter, new Capsule(new Vector2(200, 70), new Vector2(226, 70), 6), Palette.Ink);
        Lifted(painter, new Capsule(new Vector2(186, 56), new Vector2(212, 56), 6), Palette.Ink);
    }

    private static void Kayak(Painter painter)
    {
        painter.Fill(new Intersection(Disc, Wave(78, 10, 14)), Color.white.WithAlpha(0.5f));
        Lifted(painter, MenuShapes.Leaf(Centre + new Vector2(0, -8), 190, 56, 12), Lit(Palette.Orange, 160, 90));
        painter.Fill(new RoundedRectangle(new Rect(112, 112, 32, 18), 9), Palette.Ink.WithAlpha(0.6f));
        Lifted(painter, new Capsule(new Vector2(70, 190), new Vector2(186, 66), 5), Color.white);
        // The shaft falls 124 over a run of 116, an angle of about -47 degrees, so both blades
        // take that angle to line up with it.
        painter.Fill(MenuShapes.Leaf(new Vector2(70, 190), 46, 22, -47), Palette.Player2);
        painter.Fill(MenuShapes.Leaf(new Vector2(186, 66), 46, 22, -47), Palette.Player2);
    }

    private static void Diving(Painter painter)
    {
        Lifted(painter, new RoundedRectangle(new Rect(34, 176, 90, 14), 6), Color.white);
        painter.Fill(new RoundedRectangle(new Rect(40, 40, 14, 140), 5), Color.white.WithAlpha(0.75f));
        for (int i = 0; i < 5; i++)
        {
            // The drops form a peak: x runs 106, 128, 150, 172, 194 and y runs 72, 94, 116, 94,
            // 72.
            var drop = new Vector2(150 + (i - 2) * 22, 72 + (2 - Math.Abs(i - 2)) * 22);
            Lifted(painter, MenuShapes.Flame(drop - new Vector2(0, 16), 18, 34, (i - 2) * 6), Color.white);
        }
        // Painted last so that the water hides the feet of the lowest drops, which start at y 56.
        painter.Fill(new Intersection(Disc, Wave(56, 8, 12)), Color.white);
    }

    /// <summary>A band whose top edge waves across the picture at height <paramref name="y"/>.</summary>
    private static Polygon Wave(float y, float amplitude, float thickness)
    {
        var points = new List<Vector2>();
        for (int x = 0; x <= 256; x += 8)
        {
            // Two full waves fit across 256. For `Wave(70, 12, 10)` the top at x = 32 is 82 and
            // the bottom 72.
            points.Add(new Vector2(x, y + MathF.Sin(x / 256f * MathF.PI * 4) * amplitude));
        }
        // The lower edge is walked back from right to left so that the outline closes without
        // crossing itself.
        for (int x = 256; x >= 0; x -= 8)
        {
            points.Add(new Vector2(x, y - thickness + MathF.Sin(x / 256f * MathF.PI * 4) * amplitude));
        }
        return new Polygon([.. points]);
    }
}
