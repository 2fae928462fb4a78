/*
 * Holds a pair of floats with the arithmetic that canvas layout, painting and the physics
 * conversions rely on. Methods return new values and leave their operands alone, though the fields
 * themselves can be written. The length-based helpers build on the subtraction operator and
 * magnitude, the angle helpers on Dot and the squared lengths. Equality is approximate, and
 * implicit conversions let a Vector2 and a Vector3 stand in for each other.
 */
namespace Olympiad.Engine;

/// <summary>A 2D vector in canvas units (y up).</summary>
public struct Vector2 : IEquatable<Vector2>
{
    public float x;
    public float y;

    public Vector2(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public static Vector2 zero => new(0, 0);
    public static Vector2 one => new(1, 1);
    public static Vector2 up => new(0, 1);
    public static Vector2 down => new(0, -1);
    public static Vector2 left => new(-1, 0);
    public static Vector2 right => new(1, 0);

    public readonly float magnitude => MathF.Sqrt(x * x + y * y);
    /// <summary>
    /// Avoids the square root, so it suits comparing lengths; the equality operator compares it
    /// with a squared tolerance.
    /// </summary>
    public readonly float sqrMagnitude => x * x + y * y;

    /// <summary>Unit vector in the same direction; zero for a zero vector (never NaN).</summary>
    public readonly Vector2 normalized => Mathf.SafeNormalize(this);

    public static float Dot(Vector2 a, Vector2 b) => a.x * b.x + a.y * b.y;
    public static float Distance(Vector2 a, Vector2 b) => (a - b).magnitude;
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));
    /// <summary>
    /// Leaves t unclamped, so it extrapolates: from x 0 to x 10 with t 1.5 gives 15, where Lerp
    /// stops at 10.
    /// </summary>
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t);
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);
    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y));
    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y));

    /// <summary>
    /// Steps along the straight line without overshooting. From (0, 0) to (3, 4) the distance is 5,
    /// so a step of 2 gives (1.2, 1.6) and a step of 5 or more gives the target itself.
    /// </summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta)
    {
        var delta = target - current;
        float distance = delta.magnitude;
        // The zero test matters when the step is negative: it keeps coinciding points from
        // reaching the division by distance.
        if (distance <= maxDistanceDelta || distance == 0f)
        {
            return target;
        }
        return current + delta / distance * maxDistanceDelta;
    }

    /// <summary>Unsigned angle in degrees between two directions.</summary>
    public static float Angle(Vector2 from, Vector2 to)
    {
        float denominator = MathF.Sqrt(from.sqrMagnitude * to.sqrMagnitude);
        // A zero-length input has no direction, so the angle is reported as 0 instead of dividing
        // by almost nothing.
        if (denominator < 1e-15f)
        {
            return 0f;
        }
        // Rounding can push the cosine just past 1 for parallel vectors, and Acos would then
        // return NaN.
        float cos = Mathf.Clamp(Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(cos) * Mathf.Rad2Deg;
    }

    /// <summary>Signed angle in degrees, counter-clockwise positive.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        // The sign comes from the 2D cross product: (1, 0) to (0, 1) gives 1, hence +90, and the
        // reverse gives -90. Opposite vectors give 0, which counts as positive below so that they
        // yield 180.
        float sign = MathF.Sign(from.x * to.y - from.y * to.x);
        return Angle(from, to) * (sign == 0 ? 1 : sign);
    }

    /// <summary>Rotates a vector counter-clockwise by <paramref name="degrees"/>.</summary>
    public readonly Vector2 Rotated(float degrees)
    {
        float radians = degrees * Mathf.Deg2Rad;
        float cos = MathF.Cos(radians);
        float sin = MathF.Sin(radians);
        return new Vector2(x * cos - y * sin, x * sin + y * cos);
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);
    public static Vector2 operator -(Vector2 a) => new(-a.x, -a.y);
    public static Vector2 operator *(Vector2 a, float d) => new(a.x * d, a.y * d);
    public static Vector2 operator *(float d, Vector2 a) => new(a.x * d, a.y * d);
    public static Vector2 operator /(Vector2 a, float d) => new(a.x / d, a.y / d);
    /// <summary>
    /// Vectors closer than about 0.00001 count as equal, and Equals shares this rule. A NaN
    /// component makes a vector unequal even to itself.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).sqrMagnitude < 1e-10f;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public static implicit operator Vector3(Vector2 v) => new(v.x, v.y, 0);
    /// <summary>
    /// Drops z silently, so a round trip through Vector2 comes back with z 0.
    /// </summary>
    public static implicit operator Vector2(Vector3 v) => new(v.x, v.y);

    public readonly bool Equals(Vector2 other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    public override readonly string ToString() => FormattableString.Invariant($"({x:0.##}, {y:0.##})");
}
