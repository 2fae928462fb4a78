namespace Olympiad.Engine;

/// <summary>A shape on an object that collides or, as a trigger, reports overlaps.</summary>
public abstract class Collider2D : Behaviour
{
    public bool isTrigger { get; set; }
}

/// <summary>A contact between two colliders, as a collision message sees it.</summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider)
    {
        this.collider = collider;
        this.otherCollider = otherCollider;
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D collider { get; }

    /// <summary>This object's collider.</summary>
    public Collider2D otherCollider { get; }

    public GameObject gameObject => collider.gameObject;
}
