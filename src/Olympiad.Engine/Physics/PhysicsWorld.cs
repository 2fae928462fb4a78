using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Olympiad.Engine;

/// <summary>
/// The 2D physics of a runtime, over Aether.Physics2D. Aether's own gravity is off: each dynamic body gets its scaled
/// share every tick. Objects and bodies are brought in line before every tick and every query. Contacts are read
/// after the tick and their messages sent by <see cref="DispatchContacts"/>, never from inside Aether, whose world is
/// locked while it steps.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly AetherWorld _world = new(AetherVector2.Zero);
    private readonly List<Rigidbody2D> _rigidbodies = [];
    private readonly List<Collider2D> _colliders = [];
    // Changes asked for while Aether steps, as plain records rather than closures, so switching things costs nothing.
    private readonly List<DeferredChange> _whenUnlocked = [];
    private readonly List<DeferredChange> _applying = [];
    private int _collidersSeen;
    // Colliders that entered since the last line-up: their messages are looked up then, once their object is built.
    private readonly List<Collider2D> _entered = [];

    internal PhysicsWorld(Runtime runtime)
    {
        camera = new Camera(runtime);
        contacts = new ContactTracker(runtime.Log);
        queries = new PhysicsQueries(this);
    }

    /// <summary>World-unit acceleration of a body with gravity scale 1.</summary>
    public Vector2 gravity { get; set; } = new(0, -9.81f);

    internal Camera camera { get; }
    internal ContactTracker contacts { get; }
    internal PhysicsQueries queries { get; }
    internal AetherWorld aether => _world;
    /// <summary>Colliders switched on, in order of first entry into the world.</summary>
    internal ListView<Collider2D> colliders => new(_colliders);

    /// <summary>One physics tick: line up, apply gravity and forces, step Aether, write poses back, read contacts.</summary>
    internal void Step(float deltaSeconds)
    {
        Synchronize();
        foreach (var rigidbody in _rigidbodies)
        {
            rigidbody.BeforeStep(deltaSeconds, gravity);
        }
        contacts.BeforeTick(this);
        _world.Step(deltaSeconds);
        ApplyDeferredChanges();
        foreach (var rigidbody in _rigidbodies)
        {
            rigidbody.AfterStep();
        }
        contacts.Detect(this);
    }

    internal void DispatchContacts() => contacts.Dispatch();

    /// <summary>Pushes moved objects into their bodies and rebuilds changed shapes.</summary>
    internal void Synchronize()
    {
        ApplyDeferredChanges();
        foreach (var collider in _entered)
        {
            ContactInterests.Learn(collider);
        }
        _entered.Clear();
        foreach (var rigidbody in _rigidbodies)
        {
            rigidbody.FollowTransform();
        }
        foreach (var collider in _colliders)
        {
            collider.SyncWithWorld(this);
        }
        foreach (var rigidbody in _rigidbodies)
        {
            rigidbody.ApplyMassIfChanged();
        }
    }

    internal void AddRigidbody(Rigidbody2D rigidbody)
    {
        _rigidbodies.Add(rigidbody);
        WhenUnlocked(new DeferredChange(DeferredChangeKind.CreateBody, rigidbody, null));
    }

    internal void RemoveRigidbody(Rigidbody2D rigidbody)
    {
        _rigidbodies.Remove(rigidbody);
        WhenUnlocked(new DeferredChange(DeferredChangeKind.RemoveBody, rigidbody, null));
    }

    internal void AddCollider(Collider2D collider)
    {
        if (collider.physicsOrder == 0)
        {
            collider.physicsOrder = ++_collidersSeen;
        }
        // Kept in order of first entry, so contacts and queries read it as it stands.
        int index = _colliders.Count;
        while (index > 0 && _colliders[index - 1].physicsOrder > collider.physicsOrder)
        {
            index--;
        }
        _colliders.Insert(index, collider);
        _entered.Add(collider);
    }

    internal void RemoveCollider(Collider2D collider)
    {
        _colliders.Remove(collider);
        WhenUnlocked(new DeferredChange(DeferredChangeKind.DetachCollider, null, collider));
    }

    internal Body CreateBody(BodyType type)
    {
        var body = _world.CreateBody(AetherVector2.Zero, 0, type);
        // Only continuous (bullet) bodies sweep against static ones; see Rigidbody2D.collisionDetectionMode.
        body.IgnoreCCD = type != BodyType.Dynamic;
        return body;
    }

    internal void RemoveBody(Body body)
    {
        if (body.World == _world)
        {
            _world.Remove(body);
        }
    }

    /// <summary>Puts a body where its object is: the pivot's world position and the world rotation about z.</summary>
    internal void PushPose(Body body, RectTransform transform) =>
        body.SetTransform(camera.CanvasToWorld(transform.position).ToAether(), transform.eulerAngles.z * Mathf.Deg2Rad);

    internal void WritePose(Body body, RectTransform transform) =>
        PlaceObject(transform, body.Position.ToEngine(), body.Rotation * Mathf.Rad2Deg);

    /// <summary>Moves an object's pivot to a world position and sets its world rotation about z, keeping its depth and tilt.</summary>
    internal void PlaceObject(RectTransform transform, Vector2 worldPosition, float degrees)
    {
        var canvas = camera.WorldToCanvas(worldPosition);
        transform.position = new Vector3(canvas.x, canvas.y, transform.position.z);
        var angles = transform.eulerAngles;
        transform.eulerAngles = new Vector3(angles.x, angles.y, degrees);
    }

    /// <summary>Maps a collider's local canvas units into the frame of the body it rides on, in metres.</summary>
    internal Affine LocalToBodyMetres(RectTransform shapeOwner, RectTransform bodyOwner)
    {
        var bodyFrame = Affine.TRS(bodyOwner.position, new Vector3(0, 0, bodyOwner.eulerAngles.z), Vector3.one);
        float metresPerUnit = 1f / camera.canvasUnitsPerWorldUnit;
        var toMetres = new Affine(metresPerUnit, 0, 0, metresPerUnit, 0, 0);
        return toMetres * bodyFrame.Inverse() * shapeOwner.localToWorldMatrix;
    }

    private void WhenUnlocked(DeferredChange change)
    {
        if (_world.IsLocked)
        {
            _whenUnlocked.Add(change);
        }
        else
        {
            Apply(change);
        }
    }

    private void ApplyDeferredChanges()
    {
        // A change may ask for more; those wait for the next call, as they did when queued.
        _applying.AddRange(_whenUnlocked);
        _whenUnlocked.Clear();
        foreach (var change in _applying)
        {
            Apply(change);
        }
        _applying.Clear();
    }

    private void Apply(DeferredChange change)
    {
        switch (change.Kind)
        {
            case DeferredChangeKind.CreateBody:
                change.Rigidbody!.CreateBody(this);
                break;
            case DeferredChangeKind.RemoveBody:
                change.Rigidbody!.RemoveBody(this);
                break;
            default:
                change.Collider!.DetachFromWorld(this);
                break;
        }
    }

    private enum DeferredChangeKind
    {
        CreateBody,
        RemoveBody,
        DetachCollider,
    }

    private readonly record struct DeferredChange(DeferredChangeKind Kind, Rigidbody2D? Rigidbody, Collider2D? Collider);
}
