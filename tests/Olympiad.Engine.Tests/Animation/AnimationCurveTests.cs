/*
 * Samples animation curves at single times and compares them with values worked out by hand,
 * covering the easing shapes, explicit tangents, steps, and times outside the keys. A second test
 * scans one overshooting curve from end to end, since single samples cannot show that it rises and
 * settles without wobbling. No scene is needed, as a curve is evaluated on its own.
 */
namespace Olympiad.Engine.Tests.Animation;

public sealed class AnimationCurveTests
{
    /// <summary>
    /// Segments follow cubic Hermite interpolation, where a tangent adds an eighth of itself times
    /// the span at the middle: 10 + 4 * 2 / 8 = 11 in the row about the span. The back ease is a
    /// quadratic ease-out to 1.1 at 0.7 of the time, so halfway there it stands at 0.75 * 1.1 =
    /// 0.825.
    /// </summary>
    public static TheoryData<string, AnimationCurve, float, float> Samples => new()
    {
        { "linear, middle", AnimationCurve.Linear(0, 0, 2, 4), 1f, 2f },
        { "linear, before the first key", AnimationCurve.Linear(0, 0, 2, 4), -1f, 0f },
        { "linear, after the last key", AnimationCurve.Linear(0, 0, 2, 4), 3f, 4f },
        { "ease in-out, quarter (smoothstep)", AnimationCurve.EaseInOut(0, 0, 1, 1), 0.25f, 0.15625f },
        { "ease in-out, middle", AnimationCurve.EaseInOut(0, 0, 1, 1), 0.5f, 0.5f },
        { "ease in, middle (quadratic)", AnimationCurve.EaseIn(0, 0, 1, 1), 0.5f, 0.25f },
        { "ease out, middle (quadratic)", AnimationCurve.EaseOut(0, 0, 1, 1), 0.5f, 0.75f },
        { "ease out back, on its way up", AnimationCurve.EaseOutBack(0, 0, 1, 1), 0.35f, 0.825f },
        { "ease out back, overshoot peak", AnimationCurve.EaseOutBack(0, 0, 1, 1), 0.7f, 1.1f },
        { "ease out back, settled", AnimationCurve.EaseOutBack(0, 0, 1, 1), 1f, 1f },
        { "out tangent lifts a flat segment", new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(1, 0)), 0.5f, 0.25f },
        { "in tangent arrives from below", new AnimationCurve(new Keyframe(0, 0), new Keyframe(1, 0, 2, 0)), 0.5f, -0.25f },
        { "tangents scale with the segment's span", new AnimationCurve(new Keyframe(1, 10, 0, 4), new Keyframe(3, 10)), 2f, 11f },
        { "keys given out of order", new AnimationCurve(new Keyframe(1, 1), new Keyframe(0, 0)), 0.5f, 0.5f },
        { "steps hold before a key", AnimationCurve.Steps((0, 0), (0.5f, 1), (1, 3)), 0.49f, 0f },
        { "steps jump at a key", AnimationCurve.Steps((0, 0), (0.5f, 1), (1, 3)), 0.5f, 1f },
        { "steps hold to the next key", AnimationCurve.Steps((0, 0), (0.5f, 1), (1, 3)), 0.99f, 1f },
        { "constant", AnimationCurve.Constant(0, 1, 7), 0.3f, 7f },
        { "one key holds everywhere", new AnimationCurve(new Keyframe(2, 5)), 0f, 5f },
        { "no keys", new AnimationCurve(), 1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Evaluates(string what, AnimationCurve curve, float time, float expected)
    {
        // A result that is not a number fails as well, because the comparison is then false.
        Assert.True(MathF.Abs(curve.Evaluate(time) - expected) < 1e-5f, $"{what}: {curve.Evaluate(time)} instead of {expected}");
    }

    [Fact]
    public void Ease_out_back_peaks_once_at_its_overshoot()
    {
        // The overshoot is a share of the rise, so the peak is 2 + 0.2 * 2 = 2.4.
        var pop = AnimationCurve.EaseOutBack(0, 0, 0.5f, 2, overshoot: 0.2f);
        // 101 samples 0.005 apart cover 0 to 0.5 inclusive; a peak at 0.7 of the time falls on
        // sample 70.
        var samples = Enumerable.Range(0, 101).Select(i => pop.Evaluate(i * 0.005f)).ToArray();
        int peak = Array.IndexOf(samples, samples.Max());
        Assert.Equal(2.4f, samples[peak], 4);
        // Pairs each sample with its successor, the last pair ending on the peak itself; the next
        // line begins there, so no step is left out.
        Assert.All(samples.Take(peak).Zip(samples.Skip(1).Take(peak)), pair => Assert.True(pair.Second >= pair.First, "rises to the peak"));
        Assert.All(samples.Skip(peak).Zip(samples.Skip(peak + 1)), pair => Assert.True(pair.Second <= pair.First, "settles after it"));
    }
}
