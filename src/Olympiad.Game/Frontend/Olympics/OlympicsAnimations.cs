using Olympiad.Engine;

namespace Olympiad.Game.Frontend.Olympics;

/// <summary>The Olympics screens' motions: the next game's beat, the champion's medal and the light turning behind it.</summary>
public static class OlympicsAnimations
{
    public const float PulseSeconds = 1.2f;
    public const float MedalPopSeconds = 0.7f;
    public const float SwingSeconds = 3f;
    public const float RaysTurnSeconds = 24f;

    /// <summary>The next game's chip swells a little and its frame breathes, on the beat of the march.</summary>
    public static AnimatorController NextGamePulse()
    {
        float half = PulseSeconds / 2;
        var clip = new AnimationClip("Pulse", PulseSeconds, WrapMode.Loop)
            .Scale(new AnimationCurve(new Keyframe(0, 1), new Keyframe(half, 1.07f), new Keyframe(PulseSeconds, 1)), "Chip")
            .Alpha(new AnimationCurve(new Keyframe(0, 1), new Keyframe(half, 0.45f), new Keyframe(PulseSeconds, 1)), "Frame");
        return new AnimatorController().State("Pulse", clip);
    }

    /// <summary>The medal pops in with a bounce, then sways gently from its ribbon.</summary>
    public static AnimatorController MedalShow()
    {
        var pop = new AnimationClip("Pop", MedalPopSeconds)
            .Scale(AnimationCurve.EaseOutBack(0.1f, 0, MedalPopSeconds, 1, 0.18f));
        float quarter = SwingSeconds / 4;
        var swing = new AnimationClip("Swing", SwingSeconds, WrapMode.Loop)
            .RotationZ(new AnimationCurve(new Keyframe(0, 0), new Keyframe(quarter, 3), new Keyframe(3 * quarter, -3), new Keyframe(SwingSeconds, 0)));
        return new AnimatorController()
            .State("Pop", pop).State("Swing", swing)
            .TransitionAtExit("Pop", "Swing");
    }

    /// <summary>The light behind the medal turns slowly, for as long as the screen shows.</summary>
    public static AnimatorController RaysTurn()
    {
        var clip = new AnimationClip("Turn", RaysTurnSeconds, WrapMode.Loop)
            .RotationZ(AnimationCurve.Linear(0, 0, RaysTurnSeconds, -360));
        return new AnimatorController().State("Turn", clip);
    }
}
