using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Olympiad.Engine;

/// <summary>
/// Turns the touching state after each tick into enter, stay and exit messages, once per collider pair. Aether's
/// own begin and end events fire inside the step and repeat while bodies settle, so the tracker reads the contact
/// list after the step instead, adds trigger overlaps Aether does not generate, and keeps its own pair set.
/// A collider that leaves the world (hidden, disabled, destroyed, or its body switched off) ends its pairs on the
/// next tick: the exit goes to every behaviour still switched on at either side, so a hidden object hears nothing.
/// </summary>
internal sealed class ContactTracker
{
    // Solid contacts flicker for a tick or two while bodies settle: a solid pair apart for fewer ticks than this
    // still counts as touching. Triggers do not flicker and report their exit on the first tick apart.
    private const int SolidGraceTicks = 3;

    // Pairs made up front and recycled, enough for the contacts a busy scene has at once, so play makes none.
    private const int PairsMadeAhead = 32;

    private readonly Dictionary<(Collider2D, Collider2D, bool), ContactPair> _pairs = new(PairsMadeAhead);
    private readonly List<ContactPair> _ordered = new(PairsMadeAhead);
    private List<(ContactPair Pair, ContactPhase Phase)> _queued = new(PairsMadeAhead);
    private List<(ContactPair Pair, ContactPhase Phase)> _sending = new(PairsMadeAhead);
    private readonly Stack<ContactPair> _finished = new(PairsMadeAhead);
    private readonly SensorOverlaps _sensors = new();
    private readonly ContactMessages _messages;
    private readonly Action<Collider2D, Collider2D> _touch;
    private int _tick;

    public ContactTracker(EngineLog log)
    {
        _messages = new ContactMessages(log);
        _touch = (a, b) => Touch(a, b);
        for (int i = 0; i < PairsMadeAhead; i++)
        {
            _finished.Push(new ContactPair());
        }
    }

    /// <summary>Notes the trigger overlaps Aether would read at the start of the tick.</summary>
    public void BeforeTick(PhysicsWorld world) => _sensors.NoteBeforeTick(world);

    /// <summary>Reads what touches after a tick and queues the messages for <see cref="Dispatch"/>.</summary>
    public void Detect(PhysicsWorld world)
    {
        _tick++;
        // Walked by hand: Aether's contact list enumerates through a boxed enumerator.
        var head = world.aether.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (contact.IsTouching && contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
            {
                var pair = Touch(a, b);
                if (!pair.isTrigger)
                {
                    AddPoints(pair, contact, a);
                }
            }
        }
        _sensors.Find(world, _touch);
        QueueMessages();
    }

    /// <summary>Sends the queued messages; handlers may change the world freely, as it is not stepping.</summary>
    public void Dispatch()
    {
        (_sending, _queued) = (_queued, _sending);
        foreach (var (pair, phase) in _sending)
        {
            _messages.Send(pair, phase);
            if (phase == ContactPhase.Exit)
            {
                _finished.Push(pair);
            }
        }
        _sending.Clear();
    }

    private ContactPair Touch(Collider2D a, Collider2D b)
    {
        var (first, second) = a.physicsOrder <= b.physicsOrder ? (a, b) : (b, a);
        bool isTrigger = a.isTrigger || b.isTrigger;
        var key = (first, second, isTrigger);
        if (!_pairs.TryGetValue(key, out var pair))
        {
            if (_finished.TryPop(out pair))
            {
                pair.Reset(first, second, isTrigger);
            }
            else
            {
                pair = new ContactPair(first, second, isTrigger);
            }
            _pairs.Add(key, pair);
        }
        pair.Touch(_tick);
        return pair;
    }

    private static void AddPoints(ContactPair pair, Contact contact, Collider2D colliderA)
    {
        contact.GetWorldManifold(out AetherVector2 normal, out FixedArray2<AetherVector2> points);
        // Aether's normal points from fixture A to fixture B.
        var towardsFirst = pair.first == colliderA ? -normal.ToEngine() : normal.ToEngine();
        for (int i = 0; i < contact.Manifold.PointCount; i++)
        {
            pair.AddPoint(points[i].ToEngine(), towardsFirst);
        }
    }

    private void QueueMessages()
    {
        _ordered.Clear();
        _ordered.AddRange(_pairs.Values);
        _ordered.Sort(static (x, y) => x.first.physicsOrder != y.first.physicsOrder
            ? x.first.physicsOrder.CompareTo(y.first.physicsOrder)
            : x.second.physicsOrder.CompareTo(y.second.physicsOrder));
        foreach (var pair in _ordered)
        {
            bool left = !InWorld(pair.first) || !InWorld(pair.second);
            if (!left && pair.lastTouchTick == _tick)
            {
                _queued.Add((pair, pair.isNew ? ContactPhase.Enter : ContactPhase.Stay));
                pair.isNew = false;
            }
            else if (left || pair.isTrigger || _tick - pair.lastTouchTick >= SolidGraceTicks)
            {
                pair.ClearPoints();
                _queued.Add((pair, ContactPhase.Exit));
                _pairs.Remove((pair.first, pair.second, pair.isTrigger));
            }
        }
    }

    private static bool InWorld(Collider2D collider) => !collider.destroyed && collider.isActiveAndEnabled && collider.fixtures.Count > 0;
}
