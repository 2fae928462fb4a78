namespace Olympiad.Engine;

/// <summary>A circle collider; until its radius is set it fits inside the object's rect.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float? _radius;

    /// <summary>Radius in local canvas units, scaled by the larger of the object's world scales; it may change at any time.</summary>
    public float radius
    {
        get => _radius ?? MathF.Min(transform.rect.width, transform.rect.height) / 2f;
        set => _radius = value;
    }

    internal override void AddShapes(ShapeOutline outline) => outline.AddCircle(offset, radius);
}
