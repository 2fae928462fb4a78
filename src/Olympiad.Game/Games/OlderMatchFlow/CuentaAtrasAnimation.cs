using Olympiad.Engine;

namespace Olympiad.Game.Games.OlderMatchFlow;

/// <summary>The count-in's timing: three numbers and "go", a tick on each, the end call just after "go". Game time.</summary>
public static class CuentaAtrasAnimation
{
    public const float StepSeconds = 0.8f;
    public const float GoHoldSeconds = 0.2f;

    /// <summary>Game seconds from showing the count-in to its end call.</summary>
    public static float LengthSeconds => 3 * StepSeconds + GoHoldSeconds;

    public static AnimatorController Count()
    {
        float step = StepSeconds;
        float go = 3 * step;
        float end = LengthSeconds;
        var pops = new List<Keyframe>();
        for (int i = 0; i < 4; i++)
        {
            pops.Add(new Keyframe(i * step, 1.6f, 0, -6f));
            pops.Add(new Keyframe(i * step + 0.2f, 1f));
            pops.Add(new Keyframe(Math.Min((i + 1) * step, end) - 0.01f, i < 3 ? 0.92f : 1.1f));
        }
        var clip = new AnimationClip("Count", end)
            .Float("m_scale", new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.2f, 1.08f), new Keyframe(0.32f, 1f),
                new Keyframe(go, 1f), new Keyframe(end, 1.2f)))
            .Float("m_textScale", new AnimationCurve([.. pops]))
            .Event(0, "Set3").Event(0, "SonidoTick")
            .Event(step, "Set2").Event(step, "SonidoTick")
            .Event(2 * step, "Set1").Event(2 * step, "SonidoTick")
            .Event(go, "SetGo").Event(go, "SonidoTick")
            .Event(end, "CuentaAtrasTerminada");
        return new AnimatorController().State("Count", clip);
    }
}
