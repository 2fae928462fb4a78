using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// A fencer's moves on game time: on guard, a lunge that ends by calling <see cref="FE_Player.EndAttack"/> (its length
/// is the defender's time to parry), the recovery from it, and the parry's sweep of the blade. Every clip sets the
/// same four parts of the pose, so a move can start from any other.
/// </summary>
public static class FencerAnimations
{
    // As long as a quick player's reaction: one who answers the moment the lunge starts parries about half of them.
    public const float LungeSeconds = 0.23f;
    public const float RecoverSeconds = 0.3f;
    public const float ParrySeconds = 0.32f;

    private const float ReachSeconds = 0.12f;
    private const float LegStretch = 1.4f;
    private const float ArmReach = 1.08f;

    public const string FigurePath = "Figure";
    public const string LegsPath = "Figure/Legs";
    public const string SwordArmPath = "Figure/SwordArm";

    /// <param name="guardY">The figure's height above the fencer's centre on guard.</param>
    /// <param name="lungeY">Its height at the end of the lunge.</param>
    public static AnimatorController Controller(float guardY, float lungeY)
    {
        var guard = new AnimationClip("Guard", 1.2f, WrapMode.Loop)
            .PositionY(new AnimationCurve(new Keyframe(0, guardY), new Keyframe(0.6f, guardY + 1.5f), new Keyframe(1.2f, guardY)), FigurePath)
            .ScaleY(AnimationCurve.Constant(0, 1.2f, 1), LegsPath)
            .ScaleY(AnimationCurve.Constant(0, 1.2f, 1), SwordArmPath)
            .RotationZ(AnimationCurve.Constant(0, 1.2f, 0), SwordArmPath);
        var lunge = new AnimationClip("Lunge", LungeSeconds)
            .PositionY(Reach(guardY, lungeY, ReachSeconds), FigurePath)
            .ScaleY(Reach(1, LegStretch, ReachSeconds), LegsPath)
            .ScaleY(Reach(1, ArmReach, ReachSeconds * 0.85f), SwordArmPath)
            .RotationZ(AnimationCurve.Constant(0, LungeSeconds, 0), SwordArmPath)
            .Event(LungeSeconds, nameof(FE_Player.EndAttack));
        var recover = new AnimationClip("Recover", RecoverSeconds)
            .PositionY(AnimationCurve.EaseInOut(0, lungeY, RecoverSeconds, guardY), FigurePath)
            .ScaleY(AnimationCurve.EaseInOut(0, LegStretch, RecoverSeconds, 1), LegsPath)
            .ScaleY(AnimationCurve.EaseInOut(0, ArmReach, RecoverSeconds, 1), SwordArmPath)
            .RotationZ(AnimationCurve.Constant(0, RecoverSeconds, 0), SwordArmPath);
        var parry = new AnimationClip("Parry", ParrySeconds)
            .PositionY(new AnimationCurve(new Keyframe(0, guardY), new Keyframe(0.08f, guardY + 4), new Keyframe(ParrySeconds, guardY)), FigurePath)
            .ScaleY(AnimationCurve.Constant(0, ParrySeconds, 1), LegsPath)
            .ScaleY(AnimationCurve.Constant(0, ParrySeconds, 1), SwordArmPath)
            .RotationZ(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.07f, 22), new Keyframe(0.18f, -6), new Keyframe(ParrySeconds, 0)),
                SwordArmPath);
        return new AnimatorController()
            .State("Guard", guard).State("Lunge", lunge).State("Recover", recover).State("Parry", parry)
            .TransitionFromAny("Lunge", When.Trigger(FE_Player.AttackTrigger))
            .TransitionFromAny("Parry", When.Trigger(FE_Player.DefendTrigger))
            .TransitionAtExit("Lunge", "Recover")
            .TransitionAtExit("Recover", "Guard")
            .TransitionAtExit("Parry", "Guard");
    }

    // Shoots out and holds: a lunge is all in its first instant.
    private static AnimationCurve Reach(float from, float to, float seconds) =>
        new(new Keyframe(0, from, 0, 2.2f * (to - from) / seconds), new Keyframe(seconds, to), new Keyframe(LungeSeconds, to));
}
