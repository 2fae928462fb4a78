using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Olympiad.Engine;

/// <summary>How a collider keeps its Aether fixtures in line with its shape, its body and its object's pose.</summary>
public abstract partial class Collider2D
{
    private readonly List<Fixture> _fixtures = [];
    private readonly List<Shape> _newShapes = [];
    /// <summary>
    /// Describes the shapes now on the host. It trades places with _candidate when a change is
    /// adopted, so both objects are reused.
    /// </summary>
    private ShapeOutline _outline = new();
    private ShapeOutline _candidate = new();
    private bool _onePerPart;
    /// <summary>
    /// The body that carries the fixtures now, which may differ from the one the next sync chooses.
    /// </summary>
    private Body? _host;
    private Rigidbody2D? _hostRigidbody;
    /// <summary>
    /// Exists only while the collider has no rigidbody; this class creates it and must remove it
    /// from the world.
    /// </summary>
    private Body? _ownBody;
    private PoseSync _ownPose;

    /// <summary>Order of first entry into the world; contacts and query results are reported in this order.</summary>
    internal int physicsOrder { get; set; }

    internal ListView<Fixture> fixtures => new(_fixtures);

    /// <summary>Builds, moves or rebuilds the fixtures so they match the collider as it is now.</summary>
    internal void SyncWithWorld(PhysicsWorld world)
    {
        var rigidbody = attachedRigidbody;
        Body? host;
        RectTransform frame;
        if (rigidbody is null)
        {
            host = _ownBody ??= world.CreateBody(BodyType.Static);
            frame = transform;
            // The static body follows the object, but its pose is pushed only after a move.
            if (_ownPose.ObjectMoved(transform))
            {
                world.PushPose(host, transform);
                _ownPose.Record(transform, host);
            }
        }
        else
        {
            ReleaseOwnBody(world);
            host = rigidbody.body;
            frame = rigidbody.transform;
        }
        // A rigidbody without a body leaves nothing to attach to, so old fixtures go and a later
        // sync can try again.
        if (host is null)
        {
            RemoveFixtures();
            return;
        }
        // Points are expressed relative to the body's object, so a collider on a child keeps its
        // place within the parent's body.
        _candidate.Begin(world.LocalToBodyMetres(transform, frame));
        AddShapes(_candidate);
        if (host != _host)
        {
            Rebuild(host, rigidbody);
        }
        else if (!_candidate.Matches(_outline) && !TryReshape(host))
        {
            Rebuild(host, rigidbody);
        }
        ApplyMaterial();
    }

    // A changed size or scale with the same parts keeps the fixtures: only their shapes and broad-phase boxes move.
    private bool TryReshape(Body host)
    {
        if (!_onePerPart || !_candidate.SameParts(_outline) || !_candidate.TryReshape(_fixtures))
        {
            return false;
        }
        (_outline, _candidate) = (_candidate, _outline);
        ShapesChanged();
        var position = host.Position;
        host.SetTransform(ref position, host.Rotation);
        _hostRigidbody?.MarkMassChanged();
        return true;
    }

    private void Rebuild(Body host, Rigidbody2D? rigidbody)
    {
        // Must come before the swap: it clears _outline, which would otherwise wipe the new
        // description.
        RemoveFixtures();
        (_outline, _candidate) = (_candidate, _outline);
        _newShapes.Clear();
        _onePerPart = _outline.CreateShapes(_newShapes, problem => Debug.LogError($"{this}: {problem}."));
        foreach (var shape in _newShapes)
        {
            var fixture = host.CreateFixture(shape);
            // Leads from an Aether fixture back to its collider.
            fixture.Tag = this;
            _fixtures.Add(fixture);
        }
        _newShapes.Clear();
        _host = host;
        _hostRigidbody = rigidbody;
        rigidbody?.MarkMassChanged();
    }

    private void ApplyMaterial()
    {
        foreach (var fixture in _fixtures)
        {
            if (fixture.IsSensor != isTrigger)
            {
                fixture.IsSensor = isTrigger;
                // Trigger overlaps are found by the engine; Aether would test them with fresh vertex arrays.
                fixture.CollidesWith = isTrigger ? Category.None : Category.All;
            }
            fixture.Friction = friction;
            fixture.Restitution = bounciness;
        }
    }

    private void RemoveFixtures()
    {
        if (_host?.World is not null)
        {
            foreach (var fixture in _fixtures)
            {
                _host.Remove(fixture);
            }
            _hostRigidbody?.MarkMassChanged();
        }
        _fixtures.Clear();
        _outline.Clear();
        ShapesChanged();
        _host = null;
        _hostRigidbody = null;
    }

    private void ReleaseOwnBody(PhysicsWorld world)
    {
        if (_ownBody is null)
        {
            return;
        }
        // Fixtures leave before their body does; those on a rigidbody's body are left alone here.
        if (_host == _ownBody)
        {
            RemoveFixtures();
        }
        world.RemoveBody(_ownBody);
        _ownBody = null;
        _ownPose.Invalidate();
    }

    /// <summary>Takes the collider out of the world (its object was hidden or destroyed, or it was disabled).</summary>
    internal void DetachFromWorld(PhysicsWorld world)
    {
        // Comes first because the fixtures may sit on a rigidbody's body, which ReleaseOwnBody
        // does not touch.
        RemoveFixtures();
        ReleaseOwnBody(world);
    }

    private Bounds CurrentBounds(PhysicsWorld world)
    {
        if (_host is null || _fixtures.Count == 0)
        {
            return new Bounds(world.camera.CanvasToWorld(transform.position), Vector3.zero);
        }
        _host.GetTransform(out AetherTransform pose);
        return _outline.WorldBounds(ref pose);
    }

    /// <summary>
    /// Tests the fixtures as last synced, so callers synchronize first, as OverlapPoint does;
    /// without fixtures the answer is false.
    /// </summary>
    internal bool ContainsWorldPoint(Vector2 point)
    {
        var p = point.ToAether();
        foreach (var fixture in _fixtures)
        {
            if (fixture.TestPoint(ref p))
            {
                return true;
            }
        }
        return false;
    }
}
