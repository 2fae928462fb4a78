/*
 * Paints the crouched sprinter as a single sprite, cached per look name. Picture requests it and
 * Paint composes it from back to front: blocks, far leg and arm, torso and head, then near leg and
 * arm. Nothing turns afterwards, so the joints are fixed points, and the far side is darkened in
 * the paint instead of by a tint. Limb, Shoe, Head and Blocks each place their shapes relative to
 * the points they are given.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Athletics;

/// <summary>The sprinter crouched in the blocks, hands on the line, waiting for the gun: one picture the runner's size.</summary>
public static class RunnerSetPose
{
    private const int Size = (int)RunnerBody.Size;

    /// <summary>
    /// The key shares its prefix with RunnerArt's pieces, so no piece there may be called "Set".
    /// </summary>
    public static Sprite Picture(RunnerLook look) =>
        SpriteCache.Shared.GetOrPaint($"Athletics/Runner/{look.Name}/Set", Size, Size, painter => Paint(painter, look));

    private static void Paint(Painter painter, RunnerLook look)
    {
        // Points measured from the bottom centre of the runner's square, x forward.
        static Vector2 At(float x, float y) => new(Size / 2f + x, y);
        // At(-24, 112) becomes (112, 112) in the 272 square; the hip lies above the shoulder,
        // which tips the body forward.
        var hip = At(-24, 112);
        var shoulder = At(46, 96);
        var farSide = Color.Lerp(look.Skin, Color.black, 0.28f);

        Blocks(painter, At(-78, 4), At(2, 4));
        Limb(painter, hip, At(-36, 52), At(-80, 22), 11, 10, farSide);
        Shoe(painter, At(-80, 22), look, dim: true);
        Limb(painter, shoulder + new Vector2(-4, 0), At(40, 50), At(40, 12), 9, 8, farSide);
        painter.Fill(new Circle(At(40, 10), 9), farSide);

        painter.Fill(new Capsule(hip, shoulder, 22), new LinearGradient(hip, shoulder, look.KitDeep, look.Kit));
        painter.Fill(new Capsule(hip + new Vector2(8, 4), shoulder - new Vector2(14, 0), 5), Color.white.WithAlpha(0.8f));
        // A quarter of the way to the shoulder is (129.5, 108), so the shorts cover only the hip
        // end of the torso and its stripe.
        painter.Fill(new Capsule(hip, Vector2.Lerp(hip, shoulder, 0.25f), 20), look.Shorts);
        Head(painter, At(78, 92), look);

        Limb(painter, hip, At(18, 70), At(2, 20), 12, 10, look.Skin);
        // The shorts' leg follows the thigh for 45% of its length, so its knee point must stay the
        // same as in the limb above.
        painter.Fill(new Capsule(hip, Vector2.Lerp(hip, At(18, 70), 0.45f), 14), look.Shorts);
        Shoe(painter, At(2, 20), look, dim: false);
        Limb(painter, shoulder, At(52, 52), At(54, 12), 9, 8, look.Skin);
        painter.Fill(new Circle(At(56, 10), 9), look.Skin);
    }

    private static void Limb(Painter painter, Vector2 top, Vector2 joint, Vector2 end, float upper, float lower, Color skin)
    {
        // Both capsules share the joint point, so their round ends overlap and the bend shows no
        // gap.
        painter.Fill(new Capsule(top, joint, upper), skin);
        painter.Fill(new Capsule(joint, end, lower), skin);
    }

    private static void Shoe(Painter painter, Vector2 ankle, RunnerLook look, bool dim)
    {
        var kit = dim ? Color.Lerp(look.Kit, Color.black, 0.3f) : look.Kit;
        // The shoe hangs below the ankle and reaches further forward than back: 10 behind, 28
        // ahead.
        painter.Fill(new RoundedRectangle(new Rect(ankle.x - 10, ankle.y - 16, 38, 16), 8), kit);
        painter.Fill(new RoundedRectangle(new Rect(ankle.x - 10, ankle.y - 18, 39, 6), 3), Color.white);
    }

    private static void Head(Painter painter, Vector2 centre, RunnerLook look)
    {
        painter.Fill(new Capsule(centre + new Vector2(-22, 0), centre, 8), look.SkinShade);
        painter.Fill(new Circle(centre + new Vector2(-4, 4), 21), look.Hair);
        painter.Fill(new Circle(centre + new Vector2(2, -2), 19), look.Skin);
        painter.Fill(new Circle(centre + new Vector2(-6, 8), 14), look.Hair);
        painter.Fill(new Circle(centre + new Vector2(12, -6), 3), Palette.Ink);
        painter.Fill(new RoundedRectangle(new Rect(centre.x - 18, centre.y + 8, 28, 7), 3.5f), look.Kit);
    }

    /// <summary>The starting blocks under the feet: two grey wedges on a rail.</summary>
    private static void Blocks(Painter painter, Vector2 back, Vector2 front)
    {
        // The rail runs from 14 behind the back foot to 26 past the front one, here from -92 to
        // 28, and expects back to lie left of front.
        painter.Fill(new RoundedRectangle(new Rect(back.x - 14, back.y - 4, front.x - back.x + 40, 8), 4), Color.Hex("#6B7794"));
        foreach (var foot in new[] { back, front })
        {
            // The peak stands near the rear corner, so the long slope faces forward.
            painter.Fill(new Polygon(foot + new Vector2(-14, 0), foot + new Vector2(14, 0), foot + new Vector2(-10, 26)), Color.Hex("#A9B4CC"));
        }
    }
}
