using Olympiad.Engine;

namespace Olympiad.Game.Shell.Match;

/// <summary>The shared widgets' animations and the events they call, by name.</summary>
public static class WidgetAnimations
{
    public const float CountdownStepSeconds = 0.9f;
    public const float PopupShowSeconds = 0.3f;
    public const float PopupHideSeconds = 0.2f;
    public const float ResultShowSeconds = 0.55f;

    /// <summary>III, II, I, go: each step pops the number in; the end "go" swells the whole count away. Game time.</summary>
    public static AnimatorController Countdown()
    {
        float step = CountdownStepSeconds;
        float go = 3 * step;
        float end = go + 0.6f;
        var textPops = new List<Keyframe>();
        for (int i = 0; i < 4; i++)
        {
            textPops.Add(new Keyframe(i * step, 1.6f, 0, -6f));
            textPops.Add(new Keyframe(i * step + 0.22f, 1f));
            textPops.Add(new Keyframe((i + 1) * step - 0.01f, i < 3 ? 0.92f : 1.1f));
        }
        var clip = new AnimationClip("Count", end)
            .Float("m_scale", new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.2f, 1.08f), new Keyframe(0.32f, 1f),
                new Keyframe(go + 0.2f, 1f), new Keyframe(end, 1.5f)))
            .Float("m_textScale", new AnimationCurve([.. textPops]))
            .GroupAlpha(AnimationCurve.Linear(go + 0.25f, 1, end, 0))
            .Event(0, "Set3").Event(0, "PlayTick")
            .Event(step, "Set2").Event(step, "PlayTick")
            .Event(2 * step, "Set1").Event(2 * step, "PlayTick")
            .Event(go, "SetGo").Event(go, "PlayEnd")
            .Event(end, "Disable");
        return new AnimatorController().State("Count", clip);
    }

    /// <summary>An in-game popup: pops its card in, then fades out on the "Hide" trigger. Runs on real time.</summary>
    public static AnimatorController Popup()
    {
        var show = new AnimationClip("Show", PopupShowSeconds)
            .GroupAlpha(AnimationCurve.Linear(0, 0, PopupShowSeconds * 0.6f, 1))
            .Scale(AnimationCurve.EaseOutBack(0, 0.7f, PopupShowSeconds, 1, 0.15f), "Content")
            .Event(PopupShowSeconds, nameof(InGamePopup.EnablePopup));
        var shown = new AnimationClip("Shown", 0);
        var hide = new AnimationClip("Hide", PopupHideSeconds)
            .GroupAlpha(AnimationCurve.Linear(0, 1, PopupHideSeconds, 0))
            .Scale(AnimationCurve.EaseIn(0, 1, PopupHideSeconds, 0.85f), "Content")
            .Event(PopupHideSeconds, nameof(InGamePopup.ClosePopup));
        return new AnimatorController()
            .State("Show", show).State("Shown", shown).State("Hide", hide)
            .TransitionAtExit("Show", "Shown")
            .Transition("Shown", "Hide", When.Trigger(InGamePopup.HideTrigger));
    }

    /// <summary>A result window: the veil darkens and the content pops to full size, then buttons and sound. Real time.</summary>
    public static AnimatorController ResultShow()
    {
        var show = new AnimationClip("Show", ResultShowSeconds)
            .GroupAlpha(AnimationCurve.Linear(0, 0, 0.2f, 1), "Backdrop")
            .Float("m_contentScale", AnimationCurve.EaseOutBack(0, 0, ResultShowSeconds, 1, 0.12f))
            .Event(ResultShowSeconds, "Enable")
            .Event(ResultShowSeconds, "PlaySound");
        return new AnimatorController().State("Show", show);
    }
}
