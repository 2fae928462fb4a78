namespace Olympiad.Engine;

/// <summary>
/// A point of an <see cref="AnimationCurve"/>: a value at a time, with the slope the curve arrives with
/// (<paramref name="inTangent"/>) and leaves with (<paramref name="outTangent"/>), in value units per second.
/// An infinite tangent holds the value until the next key (a step).
/// </summary>
public readonly record struct Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f);
