/*
 * Paints a diver's six poses from capsule limbs, a rounded suit and a capped head, all on a canvas
 * of one size so that DiverAnimation can swap them on the same figure. Diver gathers the set for
 * one player; Figure builds the upright poses from lists of joints, while Tuck has a drawing of
 * its own. Each picture goes through the shared sprite cache under a name holding the player and
 * the pose. Coordinates grow upwards, with the feet near y = 26.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Diving;

public static partial class DivingArt
{
    public const int FigureWidth = 160;
    public const int FigureHeight = 320;

    public static DiverPictures Diver(int player) => new(
        Figure(player, "Stand", arms: [(new(80, 232), new(70, 152))], legs: [(new(72, 150), new(70, 26)), (new(88, 150), new(92, 26))]),
        Figure(player, "Ready", arms: [(new(80, 232), new(96, 300))], legs: [(new(74, 150), new(74, 26)), (new(86, 150), new(86, 26))]),
        Figure(player, "Swan", arms: [(new(80, 232), new(20, 250)), (new(80, 232), new(140, 250))], legs: [(new(80, 150), new(80, 26))]),
        Figure(player, "Streamline", arms: [(new(80, 232), new(80, 312))], legs: [(new(80, 150), new(80, 26))]),
        Tuck(player),
        Figure(player, "Spread", arms: [(new(80, 232), new(16, 290)), (new(80, 232), new(144, 190))],
            legs: [(new(74, 150), new(30, 40)), (new(86, 150), new(138, 60))]));

    /// <summary>
    /// The pose is part of the cache name, so two poses with the same name would share one picture
    /// whatever their joints.
    /// </summary>
    private static Sprite Figure(int player, string pose, (Vector2 From, Vector2 To)[] arms, (Vector2 From, Vector2 To)[] legs) =>
        SpriteCache.Shared.GetOrPaint($"Diving/Diver/{player}/{pose}", FigureWidth, FigureHeight, painter =>
        {
            var suit = DivingColours.Suit(player);
            foreach (var (from, to) in legs)
            {
                Limb(painter, from, to, 24, DivingColours.SkinShade);
            }
            // Later fills cover earlier ones: the suit starts at y = 132 and hides the leg tops at
            // 150, then the arms cross over the suit.
            painter.Fill(new RoundedRectangle(Rect.MinMax(56, 132, 104, 244), 22), suit);
            painter.Fill(new RoundedRectangle(Rect.MinMax(60, 132, 100, 168), 14), Color.Lerp(suit, Color.black, 0.12f));
            foreach (var (from, to) in arms)
            {
                Limb(painter, from, to, 18, DivingColours.Skin);
            }
            Head(painter, new Vector2(82, 272), suit);
        });

    // Knees hugged to the chest, the head tucked in: a ball that reads well while it turns.
    private static Sprite Tuck(int player) => SpriteCache.Shared.GetOrPaint($"Diving/Diver/{player}/Tuck", FigureWidth, FigureHeight, painter =>
    {
        var suit = DivingColours.Suit(player);
        // The ball sits at the middle of the 160 by 320 canvas, (80, 160).
        painter.Fill(new Circle(new Vector2(80, 160), 52), suit);
        Limb(painter, new Vector2(72, 128), new Vector2(120, 176), 24, DivingColours.SkinShade);
        // The shin starts where the thigh ends, at the knee (120, 176).
        Limb(painter, new Vector2(120, 176), new Vector2(96, 118), 22, DivingColours.SkinShade);
        Limb(painter, new Vector2(70, 190), new Vector2(112, 150), 18, DivingColours.Skin);
        Head(painter, new Vector2(92, 214), suit);
    });

    private static void Head(Painter painter, Vector2 centre, Color suit)
    {
        painter.Fill(new Circle(centre, 30), DivingColours.Skin);
        // A swimming cap in the suit's colour, with the eye looking to the water.
        painter.Fill(new Circle(centre + new Vector2(-4, 8), 27), suit);
        // Skin painted back over the front of the cap forms the face, so it must come after the
        // cap and before the eye.
        painter.Fill(new RoundedRectangle(Rect.MinMax(centre.x - 8, centre.y - 22, centre.x + 30, centre.y + 2), 12), DivingColours.Skin);
        painter.Fill(new Circle(centre + new Vector2(16, -4), 4), Color.Hex("#1D2B4F"));
    }

    /// <summary>A rounded limb from one joint to the next.</summary>
    public static void Limb(Painter painter, Vector2 from, Vector2 to, float width, Paint paint)
    {
        var along = to - from;
        // The floor avoids a division by zero when both joints coincide; the limb is then just a
        // round dot.
        float length = Mathf.Max(along.magnitude, 0.001f);
        // At right angles to the limb and half its width long: a leg from (80, 150) to (80, 26),
        // 24 wide, gives (12, 0), so its sides lie at x = 92 and 68.
        var side = new Vector2(-along.y, along.x) * (width / 2 / length);
        painter.Fill(new Polygon(from + side, to + side, to - side, from - side), paint);
        painter.Fill(new Circle(from, width / 2), paint);
        painter.Fill(new Circle(to, width / 2), paint);
    }
}
