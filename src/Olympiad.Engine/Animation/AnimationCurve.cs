namespace Olympiad.Engine;

/// <summary>
/// A value over time made of keys joined by cubic Hermite segments; before the first key and after the last
/// the curve holds the end values.
/// </summary>
public sealed partial class AnimationCurve
{
    private Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys) => _keys = Sorted(keys);

    /// <summary>A copy of the keys in time order; setting replaces them.</summary>
    public Keyframe[] keys
    {
        get => (Keyframe[])_keys.Clone();
        set => _keys = Sorted(value);
    }

    public int length => _keys.Length;

    public Keyframe this[int index] => _keys[index];

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0f;
        }
        if (time <= _keys[0].time)
        {
            return _keys[0].value;
        }
        if (time >= _keys[^1].time)
        {
            return _keys[^1].value;
        }
        int next = 1;
        while (_keys[next].time <= time)
        {
            next++;
        }
        return Segment(_keys[next - 1], _keys[next], time);
    }

    private static float Segment(Keyframe from, Keyframe to, float time)
    {
        float span = to.time - from.time;
        if (span <= 0f || float.IsInfinity(from.outTangent) || float.IsInfinity(to.inTangent))
        {
            return from.value;
        }
        float s = (time - from.time) / span;
        float s2 = s * s;
        float s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * from.value
            + (s3 - 2f * s2 + s) * span * from.outTangent
            + (-2f * s3 + 3f * s2) * to.value
            + (s3 - s2) * span * to.inTangent;
    }

    private static Keyframe[] Sorted(Keyframe[] keys) => [.. keys.OrderBy(k => k.time)];
}
