namespace Olympiad.Engine;

/// <summary>
/// Maps a state's running time onto its clip by wrap mode, and finds the moments a stretch of playback passes:
/// events, and exit times of transitions. The moments go into lists the caller keeps, so playing allocates nothing.
/// </summary>
internal static class ClipTimeline
{
    /// <summary>True when the clip starts over, so its moments recur every cycle.</summary>
    public static bool Repeats(AnimationClip clip) => clip.wrapMode is WrapMode.Loop or WrapMode.PingPong && clip.length > 0f;

    /// <summary>The state's time after playing to <paramref name="time"/>: a one-shot clip stops at its end.</summary>
    public static double Limit(AnimationClip clip, double time) => clip.wrapMode == WrapMode.Once ? Math.Min(time, clip.length) : time;

    public static float Normalized(AnimationClip clip, double time) => clip.length > 0f ? (float)(time / clip.length) : 1f;

    /// <summary>The clip's own time at the state's time.</summary>
    public static float Sample(AnimationClip clip, double time)
    {
        double length = clip.length;
        if (length <= 0)
        {
            return 0f;
        }
        if (!Repeats(clip))
        {
            return (float)Math.Min(time, length);
        }
        if (clip.wrapMode == WrapMode.PingPong)
        {
            double phase = Remainder(time, 2 * length);
            return (float)(phase <= length ? phase : 2 * length - phase);
        }
        double remainder = Remainder(time, length);
        // The end of a cycle shows the last pose, so a clip left at its end looks finished.
        return (float)(remainder == 0 && time > 0 ? length : remainder);
    }

    /// <summary>
    /// Fills <paramref name="passed"/> with the events passed between two state times, in order;
    /// <paramref name="includeFrom"/> counts one sitting at the start.
    /// </summary>
    public static void EventsBetween(AnimationClip clip, double from, double to, bool includeFrom, List<PassedEvent> passed)
    {
        passed.Clear();
        var events = clip.events;
        double length = clip.length;
        for (int i = 0; i < events.Count; i++)
        {
            var animationEvent = events[i];
            float eventTime = animationEvent.time;
            if (!Repeats(clip))
            {
                AddEvents(passed, new ClipPoints(eventTime, 0, from, to, includeFrom), 1, 0, i, animationEvent);
            }
            else if (clip.wrapMode == WrapMode.Loop)
            {
                AddEvents(passed, new ClipPoints(eventTime, length, from, to, includeFrom), 1, 0, i, animationEvent);
            }
            else
            {
                // Forwards and backwards count as passes of their own; where it turns, an event fires once.
                AddEvents(passed, new ClipPoints(eventTime, 2 * length, from, to, includeFrom), 2, 0, i, animationEvent);
                if (eventTime > 0f && eventTime < length)
                {
                    AddEvents(passed, new ClipPoints(2 * length - eventTime, 2 * length, from, to, includeFrom), 2, 1, i, animationEvent);
                }
            }
        }
        // Where one pass ends as the next begins, the end's events come first.
        passed.Sort(PassedEvent.InPlayingOrder);
    }

    private static void AddEvents(List<PassedEvent> passed, ClipPoints points, long passScale, long passOffset, int order, AnimationEvent animationEvent)
    {
        while (points.MoveNext())
        {
            passed.Add(new PassedEvent(points.Point, passScale * points.Pass + passOffset, order, animationEvent));
        }
    }

    /// <summary>
    /// Adds the state times in the stretch where a transition's exit time is checked. A clip that starts over checks
    /// it once per cycle (or once, for exit times of 1 and more); any other clip keeps checking it from then on.
    /// </summary>
    public static void AddExitPoints(List<ExitPoint> exits, AnimationClip clip, AnimatorStateTransition transition, int order, double from, double to, bool includeFrom)
    {
        float exitTime = transition.exitTime;
        double point = exitTime * (double)clip.length;
        if (!Repeats(clip) && point <= from)
        {
            exits.Add(new ExitPoint(from, order, transition));
            return;
        }
        double period = Repeats(clip) && exitTime < 1f ? clip.length : 0;
        var points = new ClipPoints(point, period, from, to, includeFrom);
        while (points.MoveNext())
        {
            exits.Add(new ExitPoint(points.Point, order, transition));
        }
    }

    private static double Remainder(double time, double period) => time - Math.Floor(time / period) * period;
}
