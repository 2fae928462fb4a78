namespace Olympiad.Engine;

/// <summary>The first collider a ray meets; converts to false when the ray met nothing.</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
        this.fraction = fraction;
    }

    public Collider2D? collider { get; }

    /// <summary>World point where the ray enters the shape (its origin when it starts inside).</summary>
    public Vector2 point { get; }

    /// <summary>Surface normal at the point; against the ray when it starts inside the shape.</summary>
    public Vector2 normal { get; }

    /// <summary>World units from the ray's origin to the point.</summary>
    public float distance { get; }

    /// <summary>The distance as a share of the ray's length.</summary>
    public float fraction { get; }

    public Rigidbody2D? rigidbody => collider?.attachedRigidbody;

    public RectTransform? transform => collider?.transform;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
