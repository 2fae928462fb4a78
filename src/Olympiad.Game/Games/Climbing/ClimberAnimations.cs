/*
 * Builds the animator controllers for the climber, the timing bar and the star shown on a
 * successful tap. CL_PlayerController drives the first two through triggers, so the trigger names
 * here must match the strings it sets. The climber's clips only bob and tilt the figure, while the
 * controller's coroutines scroll the wall to make the climb. The double pull also reports back
 * through an animation event that its coroutine waits for.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Games.Climbing;

/// <summary>
/// The climber's moves: a calm hang, a single pull for a good tap and a double pull for a perfect one, which calls
/// <see cref="CL_AnimFunctions.StartNextMove"/> between its two pulls. The bar's shake is here too.
/// </summary>
public static class ClimberAnimations
{
    /// <summary>
    /// The climber's clips address the figure by this path, so the child object must carry the same
    /// name.
    /// </summary>
    public const string FigurePath = "Figure";
    public const float PullSeconds = 0.36f;
    public const float DoublePullSeconds = 0.46f;

    /// <summary>When the double pull's first reach is done and the second may start.</summary>
    public const float SecondPullAt = 0.2f;

    /// <summary>
    /// The pulls start from any state, so a new tap can cut into a running one, and each returns to
    /// Hang when it ends.
    /// </summary>
    public static AnimatorController Climber()
    {
        // The first and last height keys are both 0, so the loop repeats without a jump.
        var hang = new AnimationClip("Hang", 1.6f, WrapMode.Loop)
            .PositionY(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.8f, 4), new Keyframe(1.6f, 0)), FigurePath)
            .RotationZ(AnimationCurve.Constant(0, 1.6f, 0), FigurePath);
        // The figure dips 18 units, rises to 22 and ends at 0, the height at which Hang begins.
        var pull = new AnimationClip("Climb", PullSeconds)
            .PositionY(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.12f, -18), new Keyframe(0.26f, 22), new Keyframe(PullSeconds, 0)),
                FigurePath)
            .RotationZ(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.14f, 5), new Keyframe(PullSeconds, 0)), FigurePath);
        // The first wall step takes 1/6 s, about 0.17 s, so the event at 0.2 s normally finds it
        // finished and releases the second step. Without the event, FastClimb would wait until the
        // climber is stopped.
        var doublePull = new AnimationClip("FastClimb", DoublePullSeconds)
            .PositionY(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.08f, 26), new Keyframe(SecondPullAt, -6), new Keyframe(0.3f, 30),
                new Keyframe(DoublePullSeconds, 0)), FigurePath)
            .RotationZ(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.1f, -6), new Keyframe(0.28f, 6), new Keyframe(DoublePullSeconds, 0)),
                FigurePath)
            .Event(SecondPullAt, nameof(CL_AnimFunctions.StartNextMove));
        return new AnimatorController()
            .State("Hang", hang).State("Climb", pull).State("FastClimb", doublePull)
            .TransitionFromAny("Climb", When.Trigger("climb"))
            .TransitionFromAny("FastClimb", When.Trigger("fastClimb"))
            .TransitionAtExit("Climb", "Hang")
            .TransitionAtExit("FastClimb", "Hang");
    }

    /// <summary>
    /// A missed tap sets the shake trigger. The swings shrink from 16 units to 5 and end at 0,
    /// where Still holds the bar.
    /// </summary>
    public static AnimatorController Bar()
    {
        var still = new AnimationClip("Still", 1f, WrapMode.Loop).PositionX(AnimationCurve.Constant(0, 1f, 0));
        var shake = new AnimationClip("Shake", 0.3f).PositionX(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.05f, -16),
            new Keyframe(0.12f, 14), new Keyframe(0.19f, -9), new Keyframe(0.25f, 5), new Keyframe(0.3f, 0)));
        return new AnimatorController()
            .State("Still", still).State("Shake", shake)
            .TransitionFromAny("Shake", When.Trigger("shake"))
            .TransitionAtExit("Shake", "Still");
    }

    /// <summary>The star of a good tap pops up, floats and hides itself.</summary>
    public static AnimatorController Correct()
    {
        // The alpha reaches 0 at 0.6 s, just as the Active curve switches the object off, so the
        // star fades before it goes.
        var pop = new AnimationClip("Pop", 0.6f)
            .Scale(new AnimationCurve(new Keyframe(0, 0.3f), new Keyframe(0.12f, 1.25f), new Keyframe(0.22f, 1f), new Keyframe(0.6f, 0.9f)))
            .PositionY(AnimationCurve.EaseInOut(0, 0, 0.6f, 60))
            .Alpha(new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.4f, 1), new Keyframe(0.6f, 0)))
            .Active(new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.59f, 1), new Keyframe(0.6f, 0)));
        // With a single state and no trigger, the pop replays only because ShowCorrect switches
        // the object off and on again.
        return new AnimatorController().State("Pop", pop);
    }
}
