using Olympiad.Engine;

namespace Olympiad.Game.Games.LongJump;

/// <summary>The sand thrown up by a landing: it swells and fades each time it is shown.</summary>
public static class SandBurstAnimation
{
    public const float Seconds = 0.7f;

    public static AnimatorController Controller()
    {
        var burst = new AnimationClip("Burst", Seconds)
            .Scale(new AnimationCurve(new Keyframe(0, 0.4f, 0, 3), new Keyframe(Seconds, 1.4f)))
            .GroupAlpha(new AnimationCurve(new Keyframe(0, 1), new Keyframe(Seconds * 0.4f, 0.9f), new Keyframe(Seconds, 0)));
        return new AnimatorController().State("Burst", burst);
    }
}
