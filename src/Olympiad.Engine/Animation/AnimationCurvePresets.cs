namespace Olympiad.Engine;

/// <summary>Ready-made curves for the motions scene builders ask for most.</summary>
public sealed partial class AnimationCurve
{
    /// <summary>Straight from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = Slope(t0, v0, t1, v1);
        return new AnimationCurve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    /// <summary>Starts and ends at rest (a smoothstep).</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    /// <summary>Starts at rest and arrives at full speed (quadratic).</summary>
    public static AnimationCurve EaseIn(float t0, float v0, float t1, float v1)
    {
        float arrival = 2f * Slope(t0, v0, t1, v1);
        return new AnimationCurve(new Keyframe(t0, v0), new Keyframe(t1, v1, arrival, arrival));
    }

    /// <summary>Leaves at full speed and comes to rest (quadratic).</summary>
    public static AnimationCurve EaseOut(float t0, float v0, float t1, float v1)
    {
        float departure = 2f * Slope(t0, v0, t1, v1);
        return new AnimationCurve(new Keyframe(t0, v0, departure, departure), new Keyframe(t1, v1));
    }

    /// <summary>
    /// A pop: shoots past the end value by <paramref name="overshoot"/> of the change at 70 % of the time, then settles on it.
    /// </summary>
    public static AnimationCurve EaseOutBack(float t0, float v0, float t1, float v1, float overshoot = 0.1f)
    {
        const float PeakAt = 0.7f;
        float peakTime = t0 + (t1 - t0) * PeakAt;
        float peakValue = v1 + (v1 - v0) * overshoot;
        float departure = 2f * Slope(t0, v0, peakTime, peakValue);
        return new AnimationCurve(new Keyframe(t0, v0, departure, departure), new Keyframe(peakTime, peakValue), new Keyframe(t1, v1));
    }

    /// <summary>One value from <paramref name="t0"/> to <paramref name="t1"/>.</summary>
    public static AnimationCurve Constant(float t0, float t1, float value) =>
        new(new Keyframe(t0, value), new Keyframe(t1, value));

    /// <summary>Jumps to each value at its time and holds it (active flags, sprite indices).</summary>
    public static AnimationCurve Steps(params (float time, float value)[] steps) =>
        new([.. steps.Select(s => new Keyframe(s.time, s.value, float.PositiveInfinity, float.PositiveInfinity))]);

    private static float Slope(float t0, float v0, float t1, float v1) => t1 > t0 ? (v1 - v0) / (t1 - t0) : 0f;
}
