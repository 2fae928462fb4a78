/*
 * Builds the animator for a bat's swing: a trigger leaves the still ready state, the swing clip
 * turns and scales the paddle child while its events call back into Ctrl_PalaPingPong, and the
 * clip's end leads back to ready.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>A bat's swing: drawn back, then snapped forward through the ball, then settled; contact comes early in it.</summary>
public static class TennisSwing
{
    public const string PaddlePath = "Paddle";
    public const string ReadyState = "Lista";
    public const string SwingState = "Golpe";

    /// <summary>
    /// Must stay between the fixed rotation keys at 0.04 and 0.22 to keep the keys in time order.
    /// </summary>
    public const float ContactSeconds = 0.1f;
    public const float LengthSeconds = 0.5f;

    public static AnimatorController Controller() => new AnimatorController()
        .State(ReadyState, new AnimationClip("BatReady", 0))
        .State(SwingState, Swing())
        .Transition(ReadyState, SwingState, When.Trigger(Ctrl_PalaPingPong.TriggerGolpe))
        .TransitionAtExit(SwingState, ReadyState);

    /// <summary>
    /// Rotation goes from -24 to 20 degrees in 0.06 s, so the contact event falls at full turn and
    /// at the 1.2 scale peak.
    /// </summary>
    private static AnimationClip Swing() => new AnimationClip("BatSwing", LengthSeconds)
        .RotationZ(new AnimationCurve(
            new Keyframe(0, 0), new Keyframe(0.04f, -24), new Keyframe(ContactSeconds, 20), new Keyframe(0.22f, 12),
            new Keyframe(LengthSeconds, 0)), PaddlePath)
        .Scale(new AnimationCurve(
            new Keyframe(0, 1), new Keyframe(ContactSeconds, 1.2f), new Keyframe(0.3f, 1.04f), new Keyframe(LengthSeconds, 1)), PaddlePath)
        .Event(ContactSeconds, nameof(Ctrl_PalaPingPong.GolpeMomento))
        .Event(LengthSeconds, nameof(Ctrl_PalaPingPong.TerminarGolpe));
}
