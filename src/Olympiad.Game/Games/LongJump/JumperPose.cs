using Olympiad.Engine;
using Olympiad.Game.Games.Athletics;

namespace Olympiad.Game.Games.LongJump;

/// <summary>
/// One pose of the jumper's puppet: joint angles in degrees (counter-clockwise, forward is to the right), the hip's
/// height over the feet line and the body's tilt. Clips are built by easing from one pose to the next.
/// </summary>
public sealed record JumperPose(float ThighFront, float KneeFront, float ThighBack, float KneeBack,
    float ArmFront, float ElbowFront, float ArmBack, float ElbowBack, float HipY, float Tilt)
{
    public static readonly JumperPose Stand = new(4, -6, -4, -8, 10, 24, -10, 20, RunnerBody.Hip.y, 0);

    /// <summary>A clip that eases through the poses at their times and holds the last one.</summary>
    public static AnimationClip Clip(string name, WrapMode wrap, params (float Time, JumperPose Pose)[] keys)
    {
        var clip = new AnimationClip(name, keys[^1].Time, wrap);
        string body = $"{RunnerAnimation.Figure}/{RunnerAnimation.Body}";
        string Lower(string limb) => $"{body}/{limb}/{RunnerAnimation.Lower}";
        clip.RotationZ(Curve(keys, p => p.ThighFront), $"{body}/{RunnerAnimation.LegFront}")
            .RotationZ(Curve(keys, p => p.KneeFront), Lower(RunnerAnimation.LegFront))
            .RotationZ(Curve(keys, p => p.ThighBack), $"{body}/{RunnerAnimation.LegBack}")
            .RotationZ(Curve(keys, p => p.KneeBack), Lower(RunnerAnimation.LegBack))
            .RotationZ(Curve(keys, p => p.ArmFront), $"{body}/{RunnerAnimation.ArmFront}")
            .RotationZ(Curve(keys, p => p.ElbowFront), Lower(RunnerAnimation.ArmFront))
            .RotationZ(Curve(keys, p => p.ArmBack), $"{body}/{RunnerAnimation.ArmBack}")
            .RotationZ(Curve(keys, p => p.ElbowBack), Lower(RunnerAnimation.ArmBack))
            .PositionY(Curve(keys, p => p.HipY), body)
            .RotationZ(Curve(keys, p => p.Tilt), body);
        return clip;
    }

    private static AnimationCurve Curve((float Time, JumperPose Pose)[] keys, Func<JumperPose, float> value) =>
        new([.. keys.Select(key => new Keyframe(key.Time, value(key.Pose)))]);
}
