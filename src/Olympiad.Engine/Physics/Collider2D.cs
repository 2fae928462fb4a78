namespace Olympiad.Engine;

/// <summary>
/// A shape on an object that collides or, as a trigger, reports overlaps. Sizes and offsets are in the object's
/// local canvas units and follow its world scale and rotation. A collider with no <see cref="Rigidbody2D"/> on its
/// object or a parent is static and follows its object's transform. It is in the world while it is enabled and its
/// object is active.
/// </summary>
public abstract partial class Collider2D : Behaviour
{
    private Vector2? _offset;

    public bool isTrigger { get; set; }

    /// <summary>Centre of the shape in local canvas units; until set, the centre of the object's rect.</summary>
    public Vector2 offset
    {
        get => _offset ?? DefaultOffset;
        set => _offset = value;
    }

    public float friction { get; set; } = 0.4f;

    public float bounciness { get; set; }

    /// <summary>The body this collider moves with: the nearest <see cref="Rigidbody2D"/> on its object or a parent.</summary>
    public Rigidbody2D? attachedRigidbody => gameObject.GetComponentInParent<Rigidbody2D>();

    /// <summary>The world-space box around the shape (zero-sized at the object while it is out of the world).</summary>
    public Bounds bounds
    {
        get
        {
            var world = runtime.Physics;
            world.Synchronize();
            return CurrentBounds(world);
        }
    }

    /// <summary>True when the world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        runtime.Physics.Synchronize();
        return ContainsWorldPoint(point);
    }

    private protected virtual Vector2 DefaultOffset => transform.rect.center;

    /// <summary>Describes the shape in the object's local canvas units.</summary>
    internal abstract void AddShapes(ShapeOutline outline);

    protected internal sealed override void OnEnable() => runtime.Physics.AddCollider(this);

    protected internal sealed override void OnDisable() => runtime.Physics.RemoveCollider(this);
}
