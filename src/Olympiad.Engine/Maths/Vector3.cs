/*
 * Holds three floats with component-wise arithmetic, products and interpolation. Lerp blends along
 * a straight line, while Slerp turns one direction into the other and blends the lengths
 * separately, using Dot, Cross and normalized to find the plane of the turn. Equality is
 * approximate, as in Vector2, and methods return new values.
 */
namespace Olympiad.Engine;

/// <summary>A 3D vector; positions and scales of the flat UI keep z for rotations and tilts.</summary>
public struct Vector3 : IEquatable<Vector3>
{
    public float x;
    public float y;
    public float z;

    public Vector3(float x, float y, float z = 0)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    public static Vector3 zero => new(0, 0, 0);
    public static Vector3 one => new(1, 1, 1);
    public static Vector3 up => new(0, 1, 0);
    public static Vector3 right => new(1, 0, 0);
    public static Vector3 forward => new(0, 0, 1);

    public readonly float magnitude => MathF.Sqrt(x * x + y * y + z * z);
    public readonly Vector3 normalized
    {
        get
        {
            float m = magnitude;
            // Vectors too short to have a dependable direction become zero, which Slerp relies on
            // to detect parallel inputs.
            return m < 1e-6f ? zero : this / m;
        }
    }

    public static float Dot(Vector3 a, Vector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;
    /// <summary>
    /// Perpendicular to both inputs and zero when they are parallel; right crossed with up gives
    /// forward.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) => new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);
    public static float Distance(Vector3 a, Vector3 b) => (a - b).magnitude;
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var delta = target - current;
        float distance = delta.magnitude;
        // Returns the exact target once it is within reach, so repeated steps end on it instead of
        // circling it through rounding.
        if (distance <= maxDistanceDelta || distance == 0f)
        {
            return target;
        }
        return current + delta / distance * maxDistanceDelta;
    }

    /// <summary>Spherical interpolation: direction turns at a steady rate, length is interpolated linearly.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Mathf.Clamp01(t);
        float lengthA = a.magnitude;
        float lengthB = b.magnitude;
        // A near-zero vector has no direction to turn from or towards, so a straight blend takes
        // over.
        if (lengthA < 1e-6f || lengthB < 1e-6f)
        {
            return LerpUnclamped(a, b, t);
        }
        var directionA = a / lengthA;
        var directionB = b / lengthB;
        // Keeps rounding from handing Acos a value outside its domain, which would give NaN.
        float dot = Mathf.Clamp(Dot(directionA, directionB), -1f, 1f);
        float theta = MathF.Acos(dot) * t;
        // Removing the part of B that lies along A leaves the unit direction, at right angles to
        // A, in which the turn goes.
        var relative = (directionB - directionA * dot).normalized;
        if (relative.magnitude < 1e-6f)
        {
            // Parallel or opposite inputs leave no such direction, so any perpendicular will do.
            // Crossing with right fails when A lies along x, hence the switch to up: A = (1, 0, 0)
            // gives (0, 0, 1). For equal directions theta is about 0 and the choice has no visible
            // effect.
            relative = MathF.Abs(directionA.x) < 0.9f ? Cross(directionA, right).normalized : Cross(directionA, up).normalized;
        }
        var direction = directionA * MathF.Cos(theta) + relative * MathF.Sin(theta);
        return direction * (lengthA + (lengthB - lengthA) * t);
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vector3 operator -(Vector3 a) => new(-a.x, -a.y, -a.z);
    public static Vector3 operator *(Vector3 a, float d) => new(a.x * d, a.y * d, a.z * d);
    public static Vector3 operator *(float d, Vector3 a) => new(a.x * d, a.y * d, a.z * d);
    public static Vector3 operator /(Vector3 a, float d) => new(a.x / d, a.y / d, a.z / d);
    /// <summary>
    /// The tolerance is on the length of the difference, so small errors in the three components
    /// add up together.
    /// </summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).magnitude < 1e-5f;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    public readonly bool Equals(Vector3 other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Vector3 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);
    public override readonly string ToString() => FormattableString.Invariant($"({x:0.##}, {y:0.##}, {z:0.##})");
}
