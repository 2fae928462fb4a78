using Olympiad.Engine;

namespace Olympiad.Game.Games.Swimming;

/// <summary>
/// The crawl seen from above: the arms sweep from reaching forward to the hip in turn, shorter on the way back over
/// the water, and the wake pulses with the kick. The lane sets the playback speed from its speed. Standing, the
/// swimmer floats with both arms reaching forward.
/// </summary>
public static class SwimmerAnimation
{
    public const string ArmNear = "ArmNear";
    public const string ArmFar = "ArmFar";
    public const string Wake = "Wake";

    /// <summary>One stroke of both arms at playback speed 1, seconds.</summary>
    public const float StrokeSeconds = 1.4f;

    /// <summary>How far round an arm sweeps from reaching forward, degrees.</summary>
    private const float Sweep = 150;

    private const float ReachAngle = 14;
    private const int Keys = 12;

    public static AnimatorController Controller()
    {
        var swim = new AnimationClip("Swim", StrokeSeconds, WrapMode.Loop)
            .RotationZ(Curve(p => -Angle(p)), ArmNear)
            .RotationZ(Curve(p => Angle(p + 0.5f)), ArmFar)
            .ScaleX(Curve(p => Reach(p)), ArmNear)
            .ScaleX(Curve(p => Reach(p + 0.5f)), ArmFar)
            .Alpha(Curve(p => 0.55f + 0.35f * MathF.Cos(8 * MathF.PI * p)), Wake);
        var idle = new AnimationClip("Idle", 0.5f, WrapMode.Loop)
            .RotationZ(AnimationCurve.Constant(0, 0.5f, -ReachAngle), ArmNear)
            .RotationZ(AnimationCurve.Constant(0, 0.5f, ReachAngle), ArmFar)
            .ScaleX(AnimationCurve.Constant(0, 0.5f, 1), ArmNear)
            .ScaleX(AnimationCurve.Constant(0, 0.5f, 1), ArmFar)
            .Alpha(AnimationCurve.Constant(0, 0.5f, 0), Wake);
        return new AnimatorController()
            .Bool(SW_Player.SwimmingBool)
            .State("Idle", idle)
            .State("Swim", swim)
            .Transition("Idle", "Swim", When.True(SW_Player.SwimmingBool))
            .Transition("Swim", "Idle", When.False(SW_Player.SwimmingBool));
    }

    /// <summary>The foam around the swimmer: calm water, or a loop of splashes that each sound.</summary>
    public static AnimatorController SplashController(params string[] foamPaths)
    {
        const float Length = 0.7f;
        var splash = new AnimationClip("Splash", Length, WrapMode.Loop);
        var calm = new AnimationClip("Calm", 0.5f, WrapMode.Loop);
        for (int i = 0; i < foamPaths.Length; i++)
        {
            float offset = (float)i / foamPaths.Length;
            splash.Scale(Curve(p => 0.7f + 0.25f * (1 - Wave(p + offset)), Length), foamPaths[i])
                .Alpha(Curve(p => 0.15f + 0.85f * (1 + Wave(p + offset)) / 2, Length), foamPaths[i]);
            calm.Alpha(AnimationCurve.Constant(0, 0.5f, 0), foamPaths[i]);
        }
        splash.Event(0.05f, nameof(SW_SplashAnimFunctions.PlaySplashClip));
        return new AnimatorController()
            .Bool(SW_Player.SplashBool)
            .State("Calm", calm)
            .State("Splash", splash)
            .Transition("Calm", "Splash", When.True(SW_Player.SplashBool))
            .Transition("Splash", "Calm", When.False(SW_Player.SplashBool));
    }

    // p is the share of the stroke: reaching forward at 0, at the hip at 0.5.
    private static float Angle(float p) => ReachAngle + (Sweep - ReachAngle) * (1 - MathF.Cos(2 * MathF.PI * p)) / 2;

    private static float Reach(float p) => 0.82f + 0.18f * MathF.Cos(2 * MathF.PI * p);

    private static float Wave(float p) => MathF.Sin(2 * MathF.PI * p);

    /// <summary>A looping curve through the function, keyed evenly with its slopes.</summary>
    private static AnimationCurve Curve(Func<float, float> function, float length = StrokeSeconds)
    {
        const float Step = 1e-3f;
        var keys = new Keyframe[Keys + 1];
        for (int i = 0; i <= Keys; i++)
        {
            float p = (float)i / Keys;
            float slope = (function(p + Step) - function(p - Step)) / (2 * Step) / length;
            keys[i] = new Keyframe(p * length, function(p), slope, slope);
        }
        return new AnimationCurve(keys);
    }
}
