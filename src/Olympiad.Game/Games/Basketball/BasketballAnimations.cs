using Olympiad.Engine;

namespace Olympiad.Game.Games.Basketball;

/// <summary>The court's own animations: the net's swish on a basket, the bonus label's pop, a waiting ball's glow.</summary>
internal static class BasketballAnimations
{
    public const float SwishSeconds = 0.5f;
    public const float BonusSeconds = 1.2f;

    /// <summary>The net stretches down and springs back, the rim dips, on each "Move".</summary>
    public static AnimatorController Basket()
    {
        var idle = new AnimationClip("Idle", 0);
        var move = new AnimationClip("Move", SwishSeconds)
            .ScaleY(new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.1f, 1.3f), new Keyframe(0.26f, 0.9f), new Keyframe(SwishSeconds, 1)), "Net")
            .ScaleX(new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.1f, 0.84f), new Keyframe(0.26f, 1.06f), new Keyframe(SwishSeconds, 1)), "Net")
            .PositionY(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.06f, -6), new Keyframe(0.2f, 2), new Keyframe(0.34f, 0)), "RimFront");
        return new AnimatorController()
            .State("Idle", idle).State("Move", move)
            .TransitionFromAny("Move", When.Trigger(BA_BasketCourt.MoveTrigger))
            .TransitionAtExit("Move", "Idle");
    }

    /// <summary>"x2" or "x3" pops in over the hoop, hangs a moment and drifts up as it fades.</summary>
    public static AnimatorController BonusPop()
    {
        var pop = new AnimationClip("Pop", BonusSeconds)
            .Scale(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.16f, 1.35f), new Keyframe(0.3f, 1f), new Keyframe(BonusSeconds, 1.05f)))
            .PositionY(AnimationCurve.EaseIn(0.55f, 0, BonusSeconds, 60))
            .Alpha(new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.7f, 1), new Keyframe(BonusSeconds, 0)));
        return new AnimatorController().State("Pop", pop);
    }

    /// <summary>A slow breathing glow, so the ball to throw stands out.</summary>
    public static AnimatorController AuraPulse()
    {
        var pulse = new AnimationClip("Pulse", 1f, WrapMode.Loop)
            .Scale(new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.5f, 1.14f), new Keyframe(1, 1)))
            .Alpha(new AnimationCurve(new Keyframe(0, 0.95f), new Keyframe(0.5f, 0.5f), new Keyframe(1, 0.95f)));
        return new AnimatorController().State("Pulse", pulse);
    }
}
