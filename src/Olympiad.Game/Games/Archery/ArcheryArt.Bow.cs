/*
 * Paints a player's bow in two versions, string drawn or relaxed, which ArcherLook swaps as the
 * archer shoots. Both share one size and one set of limb points, so the swap changes only the
 * string and the second hand. Strings go down first, then the limbs over their ends, then the grip
 * and the hands. Only the left half is stored; Mirror makes the right.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using static Olympiad.Game.Games.Archery.ArcheryColours;

namespace Olympiad.Game.Games.Archery;

public static partial class ArcheryArt
{
    private static readonly bool[] Sides = [false, true];
    private static readonly Color StringColour = Color.Hex("#FBF8EF");
    private static readonly Color Skin = Color.Hex("#F6C9A0");
    private static readonly Color SkinShade = Color.Hex("#D9A178");

    // The left limb from the grip to where the string is tied; the right limb is its mirror.
    private static readonly Vector2[] Limb = [new(256, 206), new(160, 214), new(62, 172), new(40, 96)];
    /// <summary>
    /// The first point repeats the last one of Limb, so that the two strokes join; move both
    /// together.
    /// </summary>
    private static readonly Vector2[] Tip = [new(40, 96), new(34, 84), new(22, 96), new(20, 118)];

    /// <summary>
    /// A player's recurve bow seen from behind the archer, in the player's colour: the hand on the grip and, when
    /// <paramref name="drawn"/>, the string pulled back to the other hand.
    /// </summary>
    public static Sprite Bow(int player, bool drawn) => SpriteCache.Shared.GetOrPaint($"Archery/Bow{player}{(drawn ? "Drawn" : "")}",
        ArcheryGeometry.BowPixelsWide, ArcheryGeometry.BowPixelsHigh, painter =>
        {
            // The cache key above must differ for each player and string state, as both alter the
            // picture: "Archery/Bow1Drawn" against "Archery/Bow1".
            var nock = new Vector2(256, ArcheryGeometry.BowNockPixel);
            var leftEnd = Limb[3];
            var rightEnd = Mirror(leftEnd);
            if (drawn)
            {
                BowString(painter, leftEnd, nock);
                BowString(painter, rightEnd, nock);
            }
            else
            {
                BowString(painter, leftEnd, rightEnd);
            }
            foreach (bool right in Sides)
            {
                // Mirroring keeps the points in order from grip to end, so the same pair of widths
                // suits both sides.
                var limb = right ? Limb.Select(Mirror).ToArray() : Limb;
                var tip = right ? Tip.Select(Mirror).ToArray() : Tip;
                // The limb's second width, 10, is the tip's first, and the narrower coloured pass
                // matches likewise at 7, which keeps the outline even across the join.
                ArcheryStrokes.Curve(painter, limb, 19, 10, PlayerDeep(player));
                ArcheryStrokes.Curve(painter, tip, 10, 7, PlayerDeep(player), 8);
                ArcheryStrokes.Curve(painter, limb, 15, 7, new LinearGradient(new Vector2(0, 220), new Vector2(0, 90),
                    PlayerLight(player), Player(player)));
                ArcheryStrokes.Curve(painter, tip, 7, 4.5f, Player(player), 8);
                ArcheryStrokes.Curve(painter, limb, 4, 2, Color.white.WithAlpha(0.35f));
            }
            var grip = new RoundedRectangle(new Rect(228, 184, 56, 44), 16);
            painter.Shadow(grip, new Vector2(0, -3), 4, Palette.Shadow);
            painter.Fill(grip, Palette.Ink);
            Hand(painter, new Vector2(256, 200), 22);
            if (drawn)
            {
                // This hand comes last so that it covers the point where the two halves of the
                // string meet.
                Hand(painter, nock + new Vector2(0, -2), 17);
            }
        });

    /// <summary>
    /// The limbs meet at x 256 only while the picture is 512 wide, since 512 - 256 = 256; the grip
    /// and nock use that same fixed x.
    /// </summary>
    private static Vector2 Mirror(Vector2 point) => new(ArcheryGeometry.BowPixelsWide - point.x, point.y);

    private static void BowString(Painter painter, Vector2 from, Vector2 to)
    {
        painter.Fill(new Capsule(from, to, 3.6f), Palette.Ink.WithAlpha(0.45f));
        painter.Fill(new Capsule(from, to, 2.2f), StringColour);
    }

    private static void Hand(Painter painter, Vector2 centre, float radius)
    {
        painter.Fill(new Circle(centre, radius + 3), SkinShade);
        // The highlight moves with the size: for radius 22 it sits 6.6 left of the centre and 8.8
        // above it.
        painter.Fill(new Circle(centre, radius), new RadialGradient(centre + new Vector2(-radius * 0.3f, radius * 0.4f), radius * 1.3f,
            Color.Lerp(Skin, Color.white, 0.3f), Skin));
    }
}
