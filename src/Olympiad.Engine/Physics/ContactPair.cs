namespace Olympiad.Engine;

/// <summary>
/// Two colliders in contact, from the tick they first touch until their exit is reported. <see cref="first"/> is
/// the one that entered the world earlier, so pairs sort the same way every run.
/// </summary>
internal sealed class ContactPair
{
    private readonly List<ContactPoint2D> _points = [];

    public ContactPair(Collider2D first, Collider2D second, bool isTrigger) => Reset(first, second, isTrigger);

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

    /// <summary>The message the given side receives, with the other side as its collider.</summary>
    public Collision2D CollisionFor(Collider2D receiver)
    {
        bool forFirst = receiver == first;
        var other = forFirst ? second : first;
        var contacts = new ContactPoint2D[_points.Count];
        for (int i = 0; i < contacts.Length; i++)
        {
            var p = _points[i];
            contacts[i] = new ContactPoint2D(p.point, forFirst ? p.normal : -p.normal, other, receiver);
        }
        return new Collision2D(other, receiver, contacts, VelocityOf(other) - VelocityOf(receiver));
    }

    private static Vector2 VelocityOf(Collider2D collider) => collider.attachedRigidbody?.tickStartVelocity ?? Vector2.zero;
}
