namespace Olympiad.Engine;

/// <summary>A contact between two solid colliders, as the collision message of one of them sees it.</summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] _contacts;

    internal Collision2D(Collider2D collider, Collider2D otherCollider, ContactPoint2D[] contacts, Vector2 relativeVelocity)
    {
        this.collider = collider;
        this.otherCollider = otherCollider;
        _contacts = contacts;
        this.relativeVelocity = relativeVelocity;
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D collider { get; }

    /// <summary>The receiving object's collider.</summary>
    public Collider2D otherCollider { get; }

    /// <summary>The other body, when the other collider rides on one.</summary>
    public Rigidbody2D? rigidbody => collider.attachedRigidbody;

    public Rigidbody2D? otherRigidbody => otherCollider.attachedRigidbody;

    /// <summary>The other object: its body's object if it has one, else its collider's.</summary>
    public GameObject gameObject => rigidbody?.gameObject ?? collider.gameObject;

    public RectTransform transform => gameObject.transform;

    /// <summary>Velocity of the other body relative to the receiving one, taken before the tick's collisions.</summary>
    public Vector2 relativeVelocity { get; }

    /// <summary>Touching points in world units; empty on the exit message.</summary>
    public ContactPoint2D[] contacts => (ContactPoint2D[])_contacts.Clone();

    public int contactCount => _contacts.Length;

    public ContactPoint2D GetContact(int index) => _contacts[index];
}
