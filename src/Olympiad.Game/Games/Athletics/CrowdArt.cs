/*
 * Paints a block of stands onto a painter the caller supplies: a gradient, then the rows from the
 * farthest to the nearest, then a strip along the front. PaintStands draws each spectator's place,
 * colours and pose from one seeded random sequence and leaves the drawing to Fan.Paint. The same
 * area, rows and seed therefore give the same crowd, while one extra draw changes everyone after
 * it. For the picture to tile, the area must span its full width, since fans at an edge are
 * repeated one area width away.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Athletics;

/// <summary>Stands full of spectators, painted so the picture tiles seamlessly from left to right.</summary>
public static class CrowdArt
{
    private static readonly Color StandsNear = Color.Hex("#34467A");
    private static readonly Color StandsFar = Color.Hex("#1F2B52");
    private static readonly Color[] Shirts =
    [
        Palette.Player1, Palette.Player2, Palette.Gold, Palette.Go, Palette.Orange, Palette.Sky, Palette.Paper, Color.Hex("#9B5DE5"),
    ];
    private static readonly Color[] Skins = [Color.Hex("#F2C7A5"), Color.Hex("#D9A07A"), Color.Hex("#A86B45"), Color.Hex("#6E432A")];

    /// <summary>Rows of spectators filling <paramref name="area"/>, the nearest row at the bottom.</summary>
    public static void PaintStands(Painter painter, Rect area, int rows, int seed)
    {
        painter.Fill(new RoundedRectangle(area, 0), new LinearGradient(new Vector2(0, area.yMax), new Vector2(0, area.yMin), StandsFar, StandsNear));
        var random = new System.Random(seed);
        float rowHeight = area.height / rows;
        // Row 0 is the lowest and is painted last, so its heads and raised arms cover the row
        // behind.
        for (int row = rows - 1; row >= 0; row--)
        {
            float floor = area.yMin + row * rowHeight;
            painter.Fill(new RoundedRectangle(new Rect(area.xMin, floor, area.width, 3), 0), new Color(1, 1, 1, 0.08f));
            // A row 32 high gives scale 1 in row 0 and 0.82 in row 3. The factor is still positive
            // at row 16 but not at 17, and the loop below only moves forward while the spacing is
            // above zero, so keep to 17 rows at most.
            float scale = rowHeight / 32f * (1 - row * 0.06f);
            float spacing = 24 * scale;
            // The first fan stands within one spacing of the left edge. At scale 1 the steps run
            // from 19.2 to 28.8, wider than the 18 of a fan's shoulders, so neighbours in a row do
            // not overlap there.
            for (float x = area.xMin + (float)random.NextDouble() * spacing; x < area.xMax; x += spacing * (0.8f + (float)random.NextDouble() * 0.4f))
            {
                var fan = new Fan(x, floor + 2, scale, Shirts[random.Next(Shirts.Length)], Skins[random.Next(Skins.Length)], random.NextDouble() < 0.22);
                // The margin of 14 in the edge tests covers the widest pose: a raised hand reaches
                // 11 + 2.6 = 13.6 from the centre, times the scale.
                fan.Paint(painter, 0);
                // Fans over an edge are painted again on the other side, so the tiles join.
                if (x - 14 * scale < area.xMin)
                {
                    fan.Paint(painter, area.width);
                }
                if (x + 14 * scale > area.xMax)
                {
                    fan.Paint(painter, -area.width);
                }
            }
        }
        // Painted last, so it hides the feet of the front row, which stand only 2 above the area's
        // lower edge.
        painter.Fill(new RoundedRectangle(new Rect(area.xMin, area.yMin, area.width, 5), 0), new Color(0.85f, 0.88f, 0.95f));
    }

    /// <summary>One spectator: shoulders, a head, and sometimes both arms up.</summary>
    private readonly record struct Fan(float X, float Floor, float Scale, Color Shirt, Color Skin, bool Cheering)
    {
        /// <summary>
        /// Draws the fan moved sideways by shift, which is 0 for the fan itself and plus or minus
        /// the area's width for its copy. Arms go first so that the shirt, which reaches up to 16,
        /// covers their lower ends at 14.
        /// </summary>
        public void Paint(Painter painter, float shift)
        {
            float x = X + shift;
            float s = Scale;
            if (Cheering)
            {
                painter.Fill(new Capsule(new Vector2(x - 7 * s, Floor + 14 * s), new Vector2(x - 11 * s, Floor + 30 * s), 2.6f * s), Skin);
                painter.Fill(new Capsule(new Vector2(x + 7 * s, Floor + 14 * s), new Vector2(x + 11 * s, Floor + 30 * s), 2.6f * s), Skin);
            }
            painter.Fill(new RoundedRectangle(new Rect(x - 9 * s, Floor, 18 * s, 16 * s), 7 * s), Shirt);
            painter.Fill(new Circle(new Vector2(x, Floor + 20 * s), 6.5f * s), Skin);
        }
    }
}
