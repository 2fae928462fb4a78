namespace Olympiad.Engine;

/// <summary>
/// A contact between two solid colliders, as the collision message of one of them sees it. Each pair keeps one per
/// side and phase and refills it for the next message of that kind, so contacts cost no allocations in play.
/// </summary>
public sealed class Collision2D
{
    private readonly List<ContactPoint2D> _contacts;

    internal Collision2D(int room) => _contacts = new(room);

    internal void Set(Collider2D collider, Collider2D otherCollider, Vector2 relativeVelocity)
    {
        this.collider = collider;
        this.otherCollider = otherCollider;
        this.relativeVelocity = relativeVelocity;
        _contacts.Clear();
    }

    internal void AddContact(ContactPoint2D contact) => _contacts.Add(contact);

    /// <summary>The other object's collider.</summary>
    public Collider2D collider { get; private set; } = null!;

    /// <summary>The receiving object's collider.</summary>
    public Collider2D otherCollider { get; private set; } = null!;

    /// <summary>The other body, when the other collider rides on one.</summary>
    public Rigidbody2D? rigidbody => collider.attachedRigidbody;

    public Rigidbody2D? otherRigidbody => otherCollider.attachedRigidbody;

    /// <summary>The other object: its body's object if it has one, else its collider's.</summary>
    public GameObject gameObject => rigidbody?.gameObject ?? collider.gameObject;

    public RectTransform transform => gameObject.transform;

    /// <summary>Velocity of the other body relative to the receiving one, taken before the tick's collisions.</summary>
    public Vector2 relativeVelocity { get; private set; }

    /// <summary>Touching points in world units; empty on the exit message.</summary>
    public ContactPoint2D[] contacts => [.. _contacts];

    public int contactCount => _contacts.Count;

    public ContactPoint2D GetContact(int index) => _contacts[index];
}
