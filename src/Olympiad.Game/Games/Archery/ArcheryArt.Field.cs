/*
 * Paints the backdrop behind a player's board and bow, in pixels with y rising from the archer's
 * end. Field gives the sprite cache a callback that paints from back to front, so later layers
 * hide the lower edges of earlier ones. It works out the horizon and the vanishing point on it
 * once and passes them on, which keeps stripes, lane and flowers in one perspective. Trees and
 * flowers are scattered from fixed seeds, so their layout does not change from run to run.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using static Olympiad.Game.Games.Archery.ArcheryColours;

namespace Olympiad.Game.Games.Archery;

/// <summary>The range's pictures, painted once and cached by name.</summary>
public static partial class ArcheryArt
{
    /// <summary>
    /// Cloud, hill and lane-mark positions are plain pixels in this frame, so a new size means
    /// moving them too.
    /// </summary>
    private const int FieldWide = 720;
    private const int FieldHigh = 640;

    /// <summary>
    /// A player's view down the range: sky and soft hills at the far end, a tree line on the horizon, and mown grass
    /// whose stripes and chalked lane run towards the board.
    /// </summary>
    public static Sprite Field => SpriteCache.Shared.GetOrPaint("Archery/Field", FieldWide, FieldHigh, painter =>
    {
        // 640 * 0.79 is about 505.6. The picture is stretched over the whole field, so the horizon
        // stays at the share the geometry gives.
        float horizon = FieldHigh * ArcheryGeometry.Horizon;
        var vanishing = new Vector2(FieldWide / 2f, horizon);
        // Sky starts 4 pixels under the horizon; the grass painted later covers the overlap, so no
        // gap shows at the join.
        painter.Fill(new RoundedRectangle(new Rect(0, horizon - 4, FieldWide, FieldHigh - horizon + 4), 0),
            new LinearGradient(new Vector2(0, FieldHigh), new Vector2(0, horizon), SkyHigh, SkyLow));
        Clouds(painter);
        Hills(painter, horizon);
        painter.Fill(new RoundedRectangle(new Rect(0, 0, FieldWide, horizon), 0),
            new LinearGradient(new Vector2(0, horizon), new Vector2(0, 0), GrassFar, GrassNear));
        MownStripes(painter, vanishing);
        TreeLine(painter, horizon);
        Flags(painter, horizon);
        Lane(painter, vanishing);
        Meadow(painter, vanishing);
        // The near grass a shade darker, so the bow stands out from the field.
        painter.Fill(new RoundedRectangle(new Rect(0, 0, FieldWide, 90), 0),
            new LinearGradient(new Vector2(0, 90), new Vector2(0, 0), GrassNear.WithAlpha(0), Color.Hex("#2F7D34").WithAlpha(0.45f)));
    });

    private static void Clouds(Painter painter)
    {
        foreach (var (x, y, size) in new[] { (96f, 590f, 1f), (620f, 600f, 1.2f), (250f, 628f, 0.7f), (470f, 632f, 0.6f) })
        {
            var centre = new Vector2(x, y);
            // Offsets and radii scale together, so a cloud keeps its shape at any size.
            foreach (var (dx, dy, r) in new[] { (-34f, -6f, 20f), (0f, 6f, 28f), (34f, -4f, 22f), (12f, -10f, 22f) })
            {
                painter.Fill(new Circle(centre + new Vector2(dx, dy) * size, r * size), Cloud.WithAlpha(0.92f));
            }
        }
    }

    private static void Hills(Painter painter, float horizon)
    {
        // Centres lie below the horizon and the grass then hides the lower part: this hill shows
        // 62 - 20 = 42 pixels.
        painter.Fill(new Ellipse(new Vector2(130, horizon - 20), 240, 62), HillFar);
        painter.Fill(new Ellipse(new Vector2(600, horizon - 26), 280, 74), HillFar);
        painter.Fill(new Ellipse(new Vector2(420, horizon - 40), 210, 66), HillNear);
        painter.Fill(new Ellipse(new Vector2(-40, horizon - 40), 200, 70), HillNear);
    }

    private static void TreeLine(Painter painter, float horizon)
    {
        var random = new System.Random(7);
        for (float x = -10; x < FieldWide + 10; x += 19)
        {
            // A gap straight ahead keeps the board clear against the hills.
            if (MathF.Abs(x - FieldWide / 2f) < 70)
            {
                // Skips x from 294 to 427 before any random draw, so changing the gap also
                // reshuffles the trees to its right.
                continue;
            }
            float radius = 9 + (float)random.NextDouble() * 8;
            var colour = random.Next(2) == 0 ? Trees : TreesDeep;
            // A crown of radius 10 reaches 5.5 below the horizon and 14.5 above, covering the edge
            // of the grass painted before it.
            painter.Fill(new Circle(new Vector2(x, horizon + radius * 0.45f), radius), colour);
        }
    }

    private static void Flags(Painter painter, float horizon)
    {
        foreach (var (x, colour) in new[] { (48f, Content.Art.Palette.Gold), (FieldWide - 48f, Content.Art.Palette.Gold) })
        {
            painter.Fill(new Capsule(new Vector2(x, horizon - 12), new Vector2(x, horizon + 70), 2.5f), Color.Hex("#F4F1E8"));
            // Pennants point inwards: the pole at 48 has its tip at 82, the one at 672 at 638.
            float side = x < FieldWide / 2f ? 1 : -1;
            painter.Fill(new Grown(new Polygon(new Vector2(x, horizon + 68), new Vector2(x + side * 34, horizon + 58),
                new Vector2(x, horizon + 48)), 2), colour);
        }
    }

    // Clover and daisies either side of the lane, larger near the archer.
    private static void Meadow(Painter painter, Vector2 vanishing)
    {
        var random = new System.Random(19);
        Color[] petals = [Color.white, Color.Hex("#FFF3B0"), Color.Hex("#FFD1DC")];
        for (int i = 0; i < 70; i++)
        {
            // The power crowds flowers towards the archer: a draw of 0.5 becomes about 0.33, or y
            // 147.
            float depth = (float)Math.Pow(random.NextDouble(), 1.6);
            float y = depth * (vanishing.y - 60);
            // Same slope as Half in Lane plus a 40-pixel margin, so change both together or
            // flowers land on the chalk.
            float laneHalf = Mathf.Lerp(220, 0, y / vanishing.y) + 40;
            float side = random.Next(2) == 0 ? -1 : 1;
            float x = vanishing.x + side * (laneHalf + (float)random.NextDouble() * (FieldWide / 2f));
            float size = Mathf.Lerp(5.5f, 1.6f, y / vanishing.y);
            var centre = new Vector2(x, y);
            painter.Fill(new Circle(centre, size * 1.7f), Color.Hex("#3F9B45").WithAlpha(0.35f));
            painter.Fill(new Circle(centre, size), petals[random.Next(petals.Length)]);
            painter.Fill(new Circle(centre, size * 0.4f), Content.Art.Palette.Gold);
        }
    }

    private static void MownStripes(Painter painter, Vector2 vanishing)
    {
        // Steps of two leave equal gaps: at the base, i = 0 covers x 360 to 480 and 480 to 600
        // stays plain.
        for (int i = -8; i < 8; i += 2)
        {
            var left = new Vector2(vanishing.x + i * 120, -40);
            var right = new Vector2(vanishing.x + (i + 1) * 120, -40);
            painter.Fill(new Polygon(vanishing, left, right), Color.white.WithAlpha(0.07f));
        }
    }

    // The lane from the shooting line to the board, chalked on both sides, with distance marks across it.
    private static void Lane(Painter painter, Vector2 vanishing)
    {
        float foot = FieldHigh * 0.70f;
        // Half the lane's width at height y: 220 at the bottom, about 25 at the foot (448).
        float Half(float y) => Mathf.Lerp(220, 0, y / vanishing.y);
        painter.Fill(new Polygon(new Vector2(vanishing.x - Half(0), 0), new Vector2(vanishing.x + Half(0), 0),
            new Vector2(vanishing.x + Half(foot), foot), new Vector2(vanishing.x - Half(foot), foot)), Color.white.WithAlpha(0.1f));
        foreach (float side in new[] { -1f, 1f })
        {
            painter.Fill(ArcheryStrokes.Taper(new Vector2(vanishing.x + side * Half(0), 0),
                new Vector2(vanishing.x + side * Half(foot), foot), 7, 1.5f), Chalk.WithAlpha(0.75f));
        }
        foreach (float y in new[] { 150f, 280f, 365f, 420f })
        {
            // Marks thin with distance, from about 3.5 at y 150; at 420 the formula gives 0.85, so
            // the floor of 1.2 keeps the mark visible.
            float width = MathF.Max(1.2f, 5 * (1 - y / vanishing.y));
            painter.Fill(new RoundedRectangle(new Rect(vanishing.x - Half(y), y - width / 2, 2 * Half(y), width), width / 2),
                Chalk.WithAlpha(0.45f));
        }
        painter.Fill(new RoundedRectangle(new Rect(0, 12, FieldWide, 7), 3.5f), Chalk.WithAlpha(0.8f));
    }
}
