namespace Olympiad.Engine;

/// <summary>
/// Two colliders in contact, from the tick they first touch until their exit is reported. <see cref="first"/> is
/// the one that entered the world earlier, so pairs sort the same way every run.
/// </summary>
internal sealed class ContactPair
{
    // Room for the points of two touching convex pieces, so a pair's first contacts grow nothing.
    private const int UsualPoints = 4;

    private readonly List<ContactPoint2D> _points = new(UsualPoints);
    // One message per side and phase, refilled for each message of its kind: one a handler keeps stays as it was
    // sent until the pair sends that kind again or is reused.
    private readonly Collision2D[] _messages = [.. Enumerable.Range(0, 6).Select(_ => new Collision2D(UsualPoints))];

    public ContactPair(Collider2D first, Collider2D second, bool isTrigger) => Reset(first, second, isTrigger);

    /// <summary>A spare pair, set by <see cref="Reset"/> before it stands for a contact.</summary>
    public ContactPair()
    {
    }

    public Collider2D first { get; private set; } = null!;
    public Collider2D second { get; private set; } = null!;
    public bool isTrigger { get; private set; }

    /// <summary>True until the enter message has been queued.</summary>
    public bool isNew { get; set; }

    /// <summary>Makes a finished pair stand for a new contact, so contacts that come and go cost no allocations.</summary>
    public void Reset(Collider2D first, Collider2D second, bool isTrigger)
    {
        this.first = first;
        this.second = second;
        this.isTrigger = isTrigger;
        isNew = true;
        lastTouchTick = 0;
        _points.Clear();
    }

    /// <summary>The last tick the two were seen touching.</summary>
    public int lastTouchTick { get; private set; }

    /// <summary>World contact points with normals pointing from <see cref="second"/> to <see cref="first"/>.</summary>
    public IReadOnlyList<ContactPoint2D> points => _points;

    public void Touch(int tick)
    {
        if (lastTouchTick != tick)
        {
            _points.Clear();
        }
        lastTouchTick = tick;
    }

    public void AddPoint(Vector2 point, Vector2 normalTowardsFirst) =>
        _points.Add(new ContactPoint2D(point, normalTowardsFirst, second, first));

    public void ClearPoints() => _points.Clear();

    /// <summary>The message the given side receives in this phase, with the other side as its collider.</summary>
    public Collision2D CollisionFor(Collider2D receiver, ContactPhase phase)
    {
        bool forFirst = receiver == first;
        var other = forFirst ? second : first;
        int slot = (int)phase * 2 + (forFirst ? 0 : 1);
        var collision = _messages[slot];
        collision.Set(other, receiver, VelocityOf(other) - VelocityOf(receiver));
        foreach (var p in _points)
        {
            collision.AddContact(new ContactPoint2D(p.point, forFirst ? p.normal : -p.normal, other, receiver));
        }
        return collision;
    }

    private static Vector2 VelocityOf(Collider2D collider) => collider.attachedRigidbody?.tickStartVelocity ?? Vector2.zero;
}
