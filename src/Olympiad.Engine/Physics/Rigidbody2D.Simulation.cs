using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Olympiad.Engine;

/// <summary>How a rigidbody makes, settles and removes its Aether body and keeps it in line with its object.</summary>
public sealed partial class Rigidbody2D
{
    private Body? _body;
    private bool _inWorld;
    private PoseSync _pose;
    private Vector2 _pendingForce;
    private float _pendingTorque;
    private float _pendingAngularImpulse;
    private bool _massChanged;

    internal Body? body => _body;

    private PhysicsWorld world => runtime.Physics;

    private void Join()
    {
        if (!_inWorld)
        {
            _inWorld = true;
            world.AddRigidbody(this);
        }
    }

    private void Leave()
    {
        if (_inWorld)
        {
            _inWorld = false;
            world.RemoveRigidbody(this);
        }
    }

    internal void CreateBody(PhysicsWorld physics)
    {
        _body = physics.CreateBody(aetherType);
        // Bodies never sleep: a static or kinematic body moved by its object would not wake a resting one.
        _body.SleepingAllowed = false;
        _body.Tag = this;
        _pose.Invalidate();
        ApplyBodySettings();
        _body.LinearVelocity = _storedVelocity.ToAether();
        _body.AngularVelocity = _storedAngularVelocity * Mathf.Deg2Rad;
        if (_pendingAngularImpulse != 0)
        {
            _body.ApplyAngularImpulse(_pendingAngularImpulse);
            _pendingAngularImpulse = 0;
        }
        FollowTransform();
    }

    internal void RemoveBody(PhysicsWorld physics)
    {
        if (_body is null)
        {
            return;
        }
        _storedVelocity = velocity;
        _storedAngularVelocity = angularVelocity;
        physics.RemoveBody(_body);
        _body = null;
    }

    /// <summary>Moves the body to its object when the object was moved by code, animation or layout.</summary>
    internal void FollowTransform()
    {
        if (_body is not null && _pose.ObjectMoved(transform))
        {
            world.PushPose(_body, transform);
            _pose.Record(transform, _body);
        }
    }

    private void Teleport(Vector2 worldPosition, float degrees)
    {
        if (_body is null)
        {
            world.PlaceObject(transform, worldPosition, degrees);
            return;
        }
        _body.SetTransform(worldPosition.ToAether(), degrees * Mathf.Deg2Rad);
        world.WritePose(_body, transform);
        _pose.Record(transform, _body);
    }

    private void ApplyBodySettings()
    {
        if (_body is null)
        {
            return;
        }
        _body.BodyType = aetherType;
        _body.FixedRotation = (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        // Aether sweeps a dynamic body against every non-dynamic one unless that one opts out, so only bullets sweep.
        _body.IsBullet = _body.BodyType == BodyType.Dynamic && _collisionDetectionMode == CollisionDetectionMode2D.Continuous;
        _body.IgnoreCCD = _body.BodyType != BodyType.Dynamic;
        if (frozen)
        {
            _body.LinearVelocity = AetherVector2.Zero;
            _body.AngularVelocity = 0;
        }
        ApplyMass();
    }

    internal void MarkMassChanged() => _massChanged = true;

    internal void ApplyMassIfChanged()
    {
        if (_massChanged)
        {
            ApplyMass();
        }
    }

    // Aether derives mass from shape density; keep the set mass and scale the shapes' inertia to it.
    private void ApplyMass()
    {
        _massChanged = false;
        if (_body is null || _body.BodyType != BodyType.Dynamic)
        {
            return;
        }
        _body.ResetMassData();
        float shapeMass = _body.Mass;
        float shapeInertia = _body.Inertia;
        _body.Mass = _mass;
        if (!_body.FixedRotation && shapeInertia > 0)
        {
            _body.Inertia = shapeInertia * _mass / shapeMass;
        }
    }
}
