/*
 * Stores a box as centre and full size and derives its corners on demand, so changing either field
 * moves min and max at once. The tests expect a non-negative size, since a negative one swaps min
 * and max.
 */
namespace Olympiad.Engine;

/// <summary>An axis-aligned box in world units; physics bounds are flat, so containment looks at x and y only.</summary>
public struct Bounds : IEquatable<Bounds>
{
    public Vector3 center;
    public Vector3 size;

    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        this.size = size;
    }

    public readonly Vector3 extents => size / 2f;
    public readonly Vector3 min => center - extents;
    public readonly Vector3 max => center + extents;

    /// <summary>
    /// The Vector2 results convert implicitly to Vector3, leaving z at 0 in both centre and size.
    /// </summary>
    internal static Bounds FromMinMax(Vector2 min, Vector2 max) => new((min + max) / 2f, max - min);

    /// <summary>
    /// Edges count as inside, so a zero-sized box still contains its own centre.
    /// </summary>
    public readonly bool Contains(Vector3 point) =>
        point.x >= min.x && point.x <= max.x && point.y >= min.y && point.y <= max.y;

    /// <summary>
    /// Boxes that only touch along an edge or corner intersect too.
    /// </summary>
    public readonly bool Intersects(Bounds other) =>
        min.x <= other.max.x && max.x >= other.min.x && min.y <= other.max.y && max.y >= other.min.y;

    /// <summary>
    /// Inherits the small tolerance of Vector3 equality.
    /// </summary>
    public readonly bool Equals(Bounds other) => center == other.center && size == other.size;
    public override readonly bool Equals(object? obj) => obj is Bounds other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(center, size);
    public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);
    public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);
    public override readonly string ToString() => $"(center {center}, size {size})";
}
