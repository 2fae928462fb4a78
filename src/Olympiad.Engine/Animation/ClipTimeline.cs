namespace Olympiad.Engine;

/// <summary>
/// Maps a state's running time onto its clip by wrap mode, and finds the moments a stretch of playback passes:
/// events, and exit times of transitions.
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

    /// <summary>Events passed between two state times, in order; <paramref name="includeFrom"/> counts one sitting at the start.</summary>
    public static List<AnimationEvent> EventsBetween(AnimationClip clip, double from, double to, bool includeFrom)
    {
        var passed = new List<(double Point, long Pass, int Order, AnimationEvent Event)>();
        var events = clip.events;
        for (int i = 0; i < events.Count; i++)
        {
            foreach (var (point, pass) in EventPoints(clip, events[i].time, from, to, includeFrom))
            {
                passed.Add((point, pass, i, events[i]));
            }
        }
        // Where one pass ends as the next begins, the end's events come first.
        passed.Sort((a, b) => (a.Point, a.Pass, a.Order).CompareTo((b.Point, b.Pass, b.Order)));
        return passed.ConvertAll(p => p.Event);
    }

    /// <summary>Where an event falls in the stretch, with the number of the pass over the clip (forwards and backwards count apart).</summary>
    private static IEnumerable<(double Point, long Pass)> EventPoints(AnimationClip clip, float eventTime, double from, double to, bool includeFrom)
    {
        double length = clip.length;
        if (!Repeats(clip))
        {
            return Points(eventTime, 0, from, to, includeFrom);
        }
        if (clip.wrapMode == WrapMode.Loop)
        {
            return Points(eventTime, length, from, to, includeFrom);
        }
        var forwards = Points(eventTime, 2 * length, from, to, includeFrom).Select(p => (p.Point, 2 * p.Pass));
        bool turnsOnIt = eventTime <= 0f || eventTime >= length;
        return turnsOnIt ? forwards : forwards.Concat(Points(2 * length - eventTime, 2 * length, from, to, includeFrom).Select(p => (p.Point, 2 * p.Pass + 1)));
    }

    /// <summary>
    /// State times in the stretch where a transition's exit time is checked. A clip that starts over checks it once
    /// per cycle (or once, for exit times of 1 and more); any other clip keeps checking it from then on.
    /// </summary>
    public static IEnumerable<double> ExitPoints(AnimationClip clip, float exitTime, double from, double to, bool includeFrom)
    {
        double point = exitTime * (double)clip.length;
        if (!Repeats(clip))
        {
            return point <= from ? [from] : Points(point, 0, from, to, includeFrom).Select(p => p.Point);
        }
        return Points(point, exitTime < 1f ? clip.length : 0, from, to, includeFrom).Select(p => p.Point);
    }

    /// <summary>Points offset + k × period (k ≥ 0; just the offset when the period is 0) in the stretch, with their k.</summary>
    private static IEnumerable<(double Point, long Pass)> Points(double offset, double period, double from, double to, bool includeFrom)
    {
        long k = period > 0 ? Math.Max(0, (long)Math.Floor((from - offset) / period)) : 0;
        while (true)
        {
            double point = offset + k * period;
            if (point > to)
            {
                yield break;
            }
            if (point > from || (includeFrom && point >= from))
            {
                yield return (point, k);
            }
            if (period <= 0)
            {
                yield break;
            }
            k++;
        }
    }

    private static double Remainder(double time, double period) => time - Math.Floor(time / period) * period;
}
