namespace Olympiad.Engine;

/// <summary>
/// A 2D affine map: world = (m11 x + m21 y + tx, m12 x + m22 y + ty).
/// Tilts about x or y are flattened into it as foreshortening, since everything is drawn flat.
/// </summary>
public readonly struct Affine : IEquatable<Affine>
{
    public readonly float m11, m12, m21, m22, tx, ty;

    public Affine(float m11, float m12, float m21, float m22, float tx, float ty)
    {
        this.m11 = m11;
        this.m12 = m12;
        this.m21 = m21;
        this.m22 = m22;
        this.tx = tx;
        this.ty = ty;
    }

    public static Affine Identity => new(1, 0, 0, 1, 0, 0);

    /// <summary>Translate, then rotate by euler z (with x and y tilts as foreshortening), then scale.</summary>
    public static Affine TRS(Vector3 position, Vector3 eulerDegrees, Vector3 scale)
    {
        float sx = scale.x * MathF.Cos(eulerDegrees.y * Mathf.Deg2Rad);
        float sy = scale.y * MathF.Cos(eulerDegrees.x * Mathf.Deg2Rad);
        float radians = eulerDegrees.z * Mathf.Deg2Rad;
        float cos = MathF.Cos(radians);
        float sin = MathF.Sin(radians);
        return new Affine(cos * sx, sin * sx, -sin * sy, cos * sy, position.x, position.y);
    }

    public Vector2 MultiplyPoint(Vector2 p) => new(m11 * p.x + m21 * p.y + tx, m12 * p.x + m22 * p.y + ty);
    public Vector2 MultiplyVector(Vector2 v) => new(m11 * v.x + m21 * v.y, m12 * v.x + m22 * v.y);

    /// <summary>The map that applies <paramref name="inner"/> first, then <paramref name="outer"/>.</summary>
    public static Affine operator *(Affine outer, Affine inner) => new(
        outer.m11 * inner.m11 + outer.m21 * inner.m12,
        outer.m12 * inner.m11 + outer.m22 * inner.m12,
        outer.m11 * inner.m21 + outer.m21 * inner.m22,
        outer.m12 * inner.m21 + outer.m22 * inner.m22,
        outer.m11 * inner.tx + outer.m21 * inner.ty + outer.tx,
        outer.m12 * inner.tx + outer.m22 * inner.ty + outer.ty);

    public float Determinant => m11 * m22 - m12 * m21;

    /// <summary>The inverse map; a degenerate map (zero scale) inverts to one that sends everything to its origin.</summary>
    public Affine Inverse()
    {
        float det = Determinant;
        if (MathF.Abs(det) < 1e-12f)
        {
            return new Affine(0, 0, 0, 0, 0, 0);
        }
        float inv = 1f / det;
        float i11 = m22 * inv, i12 = -m12 * inv, i21 = -m21 * inv, i22 = m11 * inv;
        return new Affine(i11, i12, i21, i22, -(i11 * tx + i21 * ty), -(i12 * tx + i22 * ty));
    }

    /// <summary>Rotation of the x axis, in degrees.</summary>
    public float RotationDegrees => MathF.Atan2(m12, m11) * Mathf.Rad2Deg;

    public Vector2 LossyScale => new(MathF.Sqrt(m11 * m11 + m12 * m12), MathF.Sqrt(m21 * m21 + m22 * m22) * MathF.Sign(Determinant == 0 ? 1 : Determinant));

    public bool Equals(Affine other) =>
        m11 == other.m11 && m12 == other.m12 && m21 == other.m21 && m22 == other.m22 && tx == other.tx && ty == other.ty;
    public override bool Equals(object? obj) => obj is Affine other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(m11, m12, m21, m22, tx, ty);
    public static bool operator ==(Affine a, Affine b) => a.Equals(b);
    public static bool operator !=(Affine a, Affine b) => !a.Equals(b);
}
