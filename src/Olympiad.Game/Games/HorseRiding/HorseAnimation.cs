using Olympiad.Engine;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>
/// The horse's gallop (legs swinging in pairs, the body rocking, a hoof beat twice a stride, played at the lane's
/// speed), its jump (an arc over the fence with the legs tucked, landing calls <see cref="HR_Player.EndJump"/>) and a
/// fence's fall.
/// </summary>
public static class HorseAnimation
{
    public const string Body = "Body";
    public const string Fence = "Fence";
    public static readonly string[] Legs = ["LegBackFar", "LegFrontFar", "LegBackNear", "LegFrontNear"];

    /// <summary>One stride at speed 1, seconds.</summary>
    public const float StrideSeconds = 1.6f;

    /// <summary>A jump at its own pace, seconds.</summary>
    public const float JumpSeconds = 0.64f;

    public const float JumpHeight = 120;
    public const float FallSeconds = 0.4f;

    private const int Keys = 12;

    public static AnimatorController Horse(float bodyY)
    {
        var gallop = new AnimationClip("Gallop", StrideSeconds, WrapMode.Loop);
        for (int leg = 0; leg < Legs.Length; leg++)
        {
            float phase = leg * 0.25f + (leg >= 2 ? 0.1f : 0);
            gallop.RotationZ(Loop(p => 34 * MathF.Cos(2 * MathF.PI * (p + phase)), StrideSeconds), $"{Body}/{Legs[leg]}");
        }
        gallop.PositionY(Loop(p => bodyY + 8 * MathF.Cos(4 * MathF.PI * p), StrideSeconds), Body);
        gallop.RotationZ(Loop(p => 3 * MathF.Sin(2 * MathF.PI * p), StrideSeconds), Body);
        gallop.Event(0.1f * StrideSeconds, nameof(HR_Player.PlayFootstep));
        gallop.Event(0.6f * StrideSeconds, nameof(HR_Player.PlayFootstep));

        var jump = new AnimationClip("Jump", JumpSeconds);
        jump.PositionY(Loop(p => bodyY + JumpHeight * MathF.Sin(MathF.PI * p), JumpSeconds, periodic: false), Body);
        jump.RotationZ(Loop(p => 10 * MathF.Cos(MathF.PI * p), JumpSeconds, periodic: false), Body);
        for (int leg = 0; leg < Legs.Length; leg++)
        {
            float tuck = leg % 2 == 1 ? 70 : -60;
            jump.RotationZ(Loop(p => tuck * MathF.Sin(MathF.PI * p), JumpSeconds, periodic: false), $"{Body}/{Legs[leg]}");
        }
        jump.Event(JumpSeconds, nameof(HR_Player.EndJump));

        var stand = new AnimationClip("Idle", 0.01f);
        stand.PositionY(AnimationCurve.Constant(0, 0.01f, bodyY), Body);
        stand.RotationZ(AnimationCurve.Constant(0, 0.01f, 0), Body);
        foreach (var leg in Legs)
        {
            stand.RotationZ(AnimationCurve.Constant(0, 0.01f, 0), $"{Body}/{leg}");
        }
        return new AnimatorController()
            .Bool(HR_Player.IsRunningBool).Trigger(HR_Player.JumpTrigger)
            .State("Idle", stand)
            .State("Gallop", gallop)
            .State("Jump", jump)
            .Transition("Idle", "Gallop", When.True(HR_Player.IsRunningBool))
            .Transition("Gallop", "Idle", When.False(HR_Player.IsRunningBool))
            .TransitionFromAny("Jump", When.Trigger(HR_Player.JumpTrigger))
            .TransitionAtExit("Jump", "Gallop");
    }

    /// <summary>The fence tips over backwards; its trigger goes off at once and the poles clatter as they land.</summary>
    public static AnimatorController Obstacle()
    {
        var standing = new AnimationClip("Standing", 0.01f).RotationZ(AnimationCurve.Constant(0, 0.01f, 0), Fence);
        var fall = new AnimationClip("Fall", FallSeconds)
            .RotationZ(AnimationCurve.EaseIn(0, 0, FallSeconds, -82), Fence)
            .Event(0, nameof(HR_Obstacle.DisableCollision))
            .Event(FallSeconds * 0.8f, nameof(HR_Obstacle.PlayFallSound));
        return new AnimatorController()
            .Trigger(HR_Obstacle.HitTrigger)
            .State(HR_Obstacle.StandingState, standing)
            .State("Fall", fall)
            .Transition("Standing", "Fall", When.Trigger(HR_Obstacle.HitTrigger));
    }

    /// <summary>A smooth curve through the function over a clip; a periodic one meets its start at the end.</summary>
    private static AnimationCurve Loop(Func<float, float> function, float seconds, bool periodic = true)
    {
        const float Step = 1e-3f;
        var keys = new Keyframe[Keys + 1];
        for (int i = 0; i <= Keys; i++)
        {
            float p = (float)i / Keys;
            float slope = (function(p + Step) - function(p - Step)) / (2 * Step) / seconds;
            keys[i] = new Keyframe(p * seconds, periodic || i < Keys ? function(p) : function(1), slope, slope);
        }
        return new AnimationCurve(keys);
    }
}
