/*
 * Builds the rating window's animator: Show plays once, passes to an empty Shown state, and the
 * trigger leads from there to Hide. Events at the ends of the two moving clips call
 * PopupWindowSize by method name.
 */
using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.Rating;

/// <summary>The rating window pops in and its stars light one after another; on "Hide" it fades away. Real time.</summary>
public static class RatingAnimations
{
    public const float ShowSeconds = 0.3f;
    public const float StarsSeconds = 0.9f;
    public const float HideSeconds = 0.2f;
    public const string HideTrigger = "Hide";

    public static AnimatorController Window()
    {
        var show = new AnimationClip("Show", StarsSeconds)
            .GroupAlpha(AnimationCurve.Linear(0, 0, ShowSeconds * 0.6f, 1))
            .Scale(AnimationCurve.EaseOutBack(0, 0.7f, ShowSeconds, 1, 0.15f), "Content");
        for (int i = 0; i < 5; i++)
        {
            // Stars start 0.1 apart from 0.15, overshoot to 1.3 and settle 0.3 after their start.
            // The fifth starts at 0.55 and settles at 0.85, inside the 0.9 clip; more stars or a
            // wider step need a longer StarsSeconds.
            float start = ShowSeconds * 0.5f + i * 0.1f;
            show.Scale(new AnimationCurve(new Keyframe(0, 0), new Keyframe(start, 0), new Keyframe(start + 0.15f, 1.3f), new Keyframe(start + 0.3f, 1)),
                "Content/Card/Stars/Star" + (i + 1));
        }
        show.Event(StarsSeconds, nameof(PopupWindowSize.EnablePopup));
        var hide = new AnimationClip("Hide", HideSeconds)
            .GroupAlpha(AnimationCurve.Linear(0, 1, HideSeconds, 0))
            .Scale(AnimationCurve.EaseIn(0, 1, HideSeconds, 0.85f), "Content")
            .Event(HideSeconds, nameof(PopupWindowSize.ClosePopup));
        // Hide can be entered from Shown alone, so the fade cannot cut into the opening.
        return new AnimatorController()
            .State("Show", show).State("Shown", new AnimationClip("Shown", 0)).State("Hide", hide)
            .TransitionAtExit("Show", "Shown")
            .Transition("Shown", "Hide", When.Trigger(HideTrigger));
    }
}
