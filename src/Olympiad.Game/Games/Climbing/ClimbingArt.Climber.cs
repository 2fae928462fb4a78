/*
 * Paints the climber, rope, top anchor and hand sprites from simple shapes. Each public member
 * asks the shared SpriteCache for its key and passes a painter for when the sprite has to be made,
 * so anything that changes the picture belongs in the key, as the player number does. PaintClimber
 * draws the figure for both the full sprite and the smaller game icon, and builds arms and legs
 * with Limb. Shapes painted later cover earlier ones, and y grows upwards.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Climbing;

public static partial class ClimbingArt
{
    /// <summary>A climber seen from behind, reaching up the wall, in the player's colour.</summary>
    public static Sprite Climber(int player) => SpriteCache.Shared.GetOrPaint("Climbing/Climber" + player, 200, 260, painter =>
        PaintClimber(painter, new Vector2(100, 120), 1f, player));

    /// <summary>The slack of the belay rope hanging from the top of the screen to the harness.</summary>
    public static Sprite Rope => SpriteCache.Shared.GetOrPaint("Climbing/Rope", 16, 64, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(4, 0, 8, 64), 4), ClimbingColours.Rope);
        // Slanted strands start at y = 4, 16, 28, 40 and 52; the last one ends at 60, inside the
        // 64-unit sprite.
        for (int y = 4; y < 64; y += 12)
        {
            painter.Fill(new Polygon(new Vector2(4, y), new Vector2(12, y + 5), new Vector2(12, y + 8), new Vector2(4, y + 3)),
                Color.Lerp(ClimbingColours.Rope, Palette.Ink, 0.3f));
        }
    });

    /// <summary>The bolt plate at the top of a wall with the ring the rope runs through, so each rope ends on its own wall.</summary>
    public static Sprite TopAnchor => SpriteCache.Shared.GetOrPaint("Climbing/TopAnchor", 72, 96, painter =>
    {
        var steel = Color.Hex("#9AA5B8");
        var steelDark = Color.Hex("#5C6780");
        painter.Shadow(new RoundedRectangle(new Rect(10, 54, 52, 36), 10), new Vector2(0, -3), 4, Palette.Shadow);
        painter.Fill(new RoundedRectangle(new Rect(10, 54, 52, 36), 10), steel);
        painter.Fill(new Circle(new Vector2(36, 74), 7), steelDark);
        // The dark ring is larger and thicker and goes first, so it shows as a rim around the
        // steel ring, which sits one unit higher.
        painter.Fill(new Ring(new Vector2(36, 34), 22, 8), steelDark);
        painter.Fill(new Ring(new Vector2(36, 35), 20, 5), steel);
    });

    /// <summary>The tap button's glyph: an open hand reaching up.</summary>
    public static Sprite Hand => SpriteCache.Shared.GetOrPaint("Climbing/Hand", 128, 128, painter =>
    {
        var white = Palette.Paper;
        painter.Fill(new RoundedRectangle(new Rect(34, 14, 60, 62), 22), white);
        // Fingers start at x = 36, 51, 66 and 81, each 12 wide with a gap of 3, so the last ends
        // at 93, within the palm's edge at 94. The middle two reach y = 108 and the outer two 100.
        // All begin at 56, below the palm's top at 76, so they join it without a seam.
        for (int i = 0; i < 4; i++)
        {
            float x = 36 + i * 15;
            float height = i is 1 or 2 ? 52 : 44;
            painter.Fill(new RoundedRectangle(new Rect(x, 56, 12, height), 6), white);
        }
        painter.Fill(new Polygon(new Vector2(36, 30), new Vector2(14, 66), new Vector2(24, 74), new Vector2(44, 50)), white);
        // The circle sits midway between the thumb's two outer corners, (14, 66) and (24, 74), and
        // rounds off its tip.
        painter.Fill(new Circle(new Vector2(19, 70), 6), white);
    });

    /// <summary>
    /// Positions are measured from the hip at scale 1. In the full sprite the hip is at y = 120, so
    /// the raised left hand tops out at 120 + 130 + 10 = 260, the sprite's full height; a longer
    /// reach would be cut off.
    /// </summary>
    private static void PaintClimber(Painter painter, Vector2 hip, float scale, int player)
    {
        var colour = ClimbingColours.Player(player);
        var deep = ClimbingColours.PlayerDeep(player);
        // P scales and shifts points only, so widths and radii must be multiplied by scale
        // separately. In the icon, with the hip at (128, 100) and scale 0.75, P(-50, 130) gives
        // (90.5, 197.5).
        Vector2 P(float x, float y) => hip + new Vector2(x, y) * scale;
        painter.Shadow(new RoundedRectangle(new Rect(P(-34, -10).x, P(-34, -10).y, 68 * scale, 90 * scale), 26 * scale), new Vector2(4, -6), 8,
            Palette.Shadow);
        // Legs bent on footholds, arms reaching for the next holds.
        Limb(painter, P(-14, 0), P(-46, -44), 15 * scale, deep);
        // The shin starts at the point where the thigh ended, so their round ends merge into a
        // knee.
        Limb(painter, P(-46, -44), P(-38, -100), 13 * scale, deep);
        Limb(painter, P(14, 0), P(44, -30), 15 * scale, deep);
        Limb(painter, P(44, -30), P(54, -86), 13 * scale, deep);
        // The shoes go on after the legs to cover the ankle ends.
        painter.Fill(new RoundedRectangle(new Rect(P(-52, -114).x, P(-52, -114).y, 26 * scale, 16 * scale), 7 * scale), Palette.Ink);
        painter.Fill(new RoundedRectangle(new Rect(P(40, -100).x, P(40, -100).y, 26 * scale, 16 * scale), 7 * scale), Palette.Ink);
        Limb(painter, P(-24, 66), P(-56, 100), 12 * scale, ClimbingColours.Skin);
        Limb(painter, P(-56, 100), P(-50, 128), 11 * scale, ClimbingColours.Skin);
        Limb(painter, P(24, 66), P(48, 96), 12 * scale, ClimbingColours.Skin);
        Limb(painter, P(48, 96), P(62, 124), 11 * scale, ClimbingColours.Skin);
        // Each chalked hand is wider than the forearm, so it hides the arm's round end.
        painter.Fill(new Circle(P(-50, 130), 10 * scale), ClimbingColours.Chalk);
        painter.Fill(new Circle(P(62, 126), 10 * scale), ClimbingColours.Chalk);
        // The torso is painted after the limbs and covers their hip and shoulder ends. Its
        // gradient runs down to the same deep colour as the legs, so they blend at the waist.
        var torso = new RoundedRectangle(new Rect(P(-32, -4).x, P(-32, -4).y, 64 * scale, 82 * scale), 24 * scale);
        painter.Fill(torso, new LinearGradient(P(0, 78), P(0, -4), colour, deep));
        painter.Outline(torso, 3 * scale, new Color(1, 1, 1, 0.35f));
        // Harness and chalk bag.
        painter.Fill(new RoundedRectangle(new Rect(P(-34, -6).x, P(-34, -6).y, 68 * scale, 14 * scale), 6 * scale), Palette.Ink);
        painter.Fill(new Circle(P(0, 1), 6 * scale), ClimbingColours.Rope);
        painter.Fill(new RoundedRectangle(new Rect(P(18, -22).x, P(18, -22).y, 20 * scale, 20 * scale), 6 * scale), Palette.Gold);
        // Head from behind under a helmet.
        painter.Fill(new Circle(P(0, 96), 25 * scale), ClimbingColours.Skin);
        // The white circle sits 5 units above the skin one and leaves a strip of neck showing. The
        // coloured circle is smaller and higher still, leaving a white rim 5 units deep below and
        // 1 above.
        painter.Fill(new Circle(P(0, 101), 25 * scale), Palette.Paper);
        painter.Fill(new Circle(P(0, 103), 22 * scale), colour);
        painter.Fill(new Circle(P(-7, 111), 7 * scale), new Color(1, 1, 1, 0.45f));
    }

    /// <summary>
    /// Draws a straight bar with round ends, which reach half the width beyond both points.
    /// </summary>
    private static void Limb(Painter painter, Vector2 from, Vector2 to, float width, Color colour)
    {
        var along = (to - from).normalized;
        // This is the direction turned a quarter left, at half the width. For a limb of width 10
        // going straight up it is (-5, 0), so the sides lie 5 units either way. The two points
        // must differ, or there is no direction to turn.
        var across = new Vector2(-along.y, along.x) * (width / 2);
        painter.Fill(new Polygon(from - across, to - across, to + across, from + across), colour);
        painter.Fill(new Circle(from, width / 2), colour);
        painter.Fill(new Circle(to, width / 2), colour);
    }
}
