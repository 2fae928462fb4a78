using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Olympiad.Engine;

/// <summary>What a rigidbody adds around each Aether step: gravity, forces, moves and the constraints Aether lacks.</summary>
public sealed partial class Rigidbody2D
{
    private Vector2? _moveTarget;
    private AetherVector2 _velocityBeforeMove;
    private AetherVector2 _positionBeforeTick;

    /// <summary>Velocity at the start of the last tick, before collisions changed it.</summary>
    internal Vector2 tickStartVelocity { get; private set; }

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
        var force = Vector2.zero;
        if (_body.BodyType == BodyType.Dynamic)
        {
            force = gravity * (gravityScale * _body.Mass) + _pendingForce;
            _body.ApplyForce(force.ToAether());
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
            _body.LinearVelocity = VelocityToReach(target, force, deltaSeconds).ToAether();
        }
    }

    // The velocity that lands on the target after this tick's forces and drag act on it, so neither bends the move.
    private Vector2 VelocityToReach(Vector2 target, Vector2 force, float deltaSeconds)
    {
        var reach = (target - _body!.Position.ToEngine()) / deltaSeconds;
        return _body.BodyType == BodyType.Dynamic ? reach * (1 + deltaSeconds * _drag) - force * (deltaSeconds / _body.Mass) : reach;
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
        // Aether's fixed rotation only removes inertia: a spin set by code would still turn the body.
        if ((_constraints & RigidbodyConstraints2D.FreezeRotation) != 0)
        {
            _body.AngularVelocity = 0;
        }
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
