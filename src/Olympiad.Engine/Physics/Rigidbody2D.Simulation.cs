using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Olympiad.Engine;

/// <summary>How a rigidbody drives its Aether body through a tick and keeps it in line with its object.</summary>
public sealed partial class Rigidbody2D
{
    private Body? _body;
    private bool _inWorld;
    private PoseSync _pose;
    private Vector2 _pendingForce;
    private float _pendingTorque;
    private float _pendingAngularImpulse;
    private Vector2? _moveTarget;
    private AetherVector2 _velocityBeforeMove;
    private AetherVector2 _positionBeforeTick;
    private bool _massChanged;

    internal Body? body => _body;

    /// <summary>Velocity at the start of the last tick, before collisions changed it.</summary>
    internal Vector2 tickStartVelocity { get; private set; }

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

    internal void BeforeStep(float deltaSeconds, Vector2 gravity)
    {
        if (_body is null)
        {
            return;
        }
        tickStartVelocity = velocity;
        // Aether damps by 1 - tick x damping; this damping makes that the engine's 1 / (1 + tick x drag).
        _body.LinearDamping = _drag / (1 + deltaSeconds * _drag);
        _body.AngularDamping = _angularDrag / (1 + deltaSeconds * _angularDrag);
        if (_body.BodyType == BodyType.Dynamic)
        {
            _body.ApplyForce((gravity * (gravityScale * _body.Mass) + _pendingForce).ToAether());
            _body.ApplyTorque(_pendingTorque);
            FreezeAxes();
        }
        else if (frozen)
        {
            _body.LinearVelocity = AetherVector2.Zero;
            _body.AngularVelocity = 0;
        }
        // A force acts over exactly one tick, even when a frame runs several.
        _pendingForce = Vector2.zero;
        _pendingTorque = 0;
        _positionBeforeTick = _body.Position;
        if (_moveTarget is { } target && _body.BodyType != BodyType.Static)
        {
            _velocityBeforeMove = _body.LinearVelocity;
            _body.LinearVelocity = ((target - _body.Position.ToEngine()) / deltaSeconds).ToAether();
        }
    }

    internal void AfterStep()
    {
        if (_body is null)
        {
            return;
        }
        if (_moveTarget is { } target && _body.BodyType != BodyType.Static)
        {
            if (_body.BodyType == BodyType.Kinematic)
            {
                _body.SetTransform(target.ToAether(), _body.Rotation);
            }
            _body.LinearVelocity = _velocityBeforeMove;
        }
        _moveTarget = null;
        if (_body.BodyType == BodyType.Dynamic)
        {
            RestoreFrozenAxes();
        }
        if (_body.BodyType != BodyType.Static && _pose.BodyMoved(_body))
        {
            world.WritePose(_body, transform);
            _pose.Record(transform, _body);
        }
    }

    private void FreezeAxes()
    {
        var v = _body!.LinearVelocity;
        if ((_constraints & RigidbodyConstraints2D.FreezePositionX) != 0)
        {
            v.X = 0;
        }
        if ((_constraints & RigidbodyConstraints2D.FreezePositionY) != 0)
        {
            v.Y = 0;
        }
        _body.LinearVelocity = v;
    }

    // Aether has no per-axis locks: put a frozen coordinate back where the tick started.
    private void RestoreFrozenAxes()
    {
        bool lockX = (_constraints & RigidbodyConstraints2D.FreezePositionX) != 0;
        bool lockY = (_constraints & RigidbodyConstraints2D.FreezePositionY) != 0;
        if (!lockX && !lockY)
        {
            return;
        }
        var p = _body!.Position;
        _body.SetTransform(new AetherVector2(lockX ? _positionBeforeTick.X : p.X, lockY ? _positionBeforeTick.Y : p.Y), _body.Rotation);
        FreezeAxes();
    }
}
