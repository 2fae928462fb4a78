using nkast.Aether.Physics2D.Dynamics;

namespace Olympiad.Engine;

/// <summary>
/// Puts its object under physics. A dynamic body moves by gravity, forces and collisions and writes its pose back
/// to the object after each tick; kinematic and static bodies follow the object, and a kinematic one also moves by
/// its velocity. Setting the object's transform moves the body too. Positions and velocities are in world units
/// (metres, see <see cref="Camera"/>), angles in degrees.
/// </summary>
public sealed partial class Rigidbody2D : Behaviour
{
    private RigidbodyType2D _bodyType;
    private RigidbodyConstraints2D _constraints;
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _simulated = true;
    private CollisionDetectionMode2D _collisionDetectionMode;
    private Vector2 _storedVelocity;
    private float _storedAngularVelocity;

    public RigidbodyType2D bodyType
    {
        get => _bodyType;
        set
        {
            _bodyType = value;
            ApplyBodySettings();
        }
    }

    /// <summary>Discrete unless set: only a continuous dynamic body is swept along its path each tick.</summary>
    public CollisionDetectionMode2D collisionDetectionMode
    {
        get => _collisionDetectionMode;
        set
        {
            _collisionDetectionMode = value;
            ApplyBodySettings();
        }
    }

    public bool isKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public RigidbodyConstraints2D constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            ApplyBodySettings();
        }
    }

    public float mass
    {
        get => _mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _mass = value;
            ApplyBodySettings();
        }
    }

    /// <summary>Linear damping: each tick the velocity is divided by 1 + tick x drag.</summary>
    public float drag
    {
        get => _drag;
        set
        {
            _drag = value;
            ApplyBodySettings();
        }
    }

    public float angularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = value;
            ApplyBodySettings();
        }
    }

    /// <summary>Share of <see cref="Physics2D.gravity"/> this body feels: 1 falls, -1 rises, 0 floats.</summary>
    public float gravityScale { get; set; } = 1f;

    /// <summary>When false the body and its colliders leave the world, keeping their settings and velocity.</summary>
    public bool simulated
    {
        get => _simulated;
        set
        {
            _simulated = value;
            if (onEnableCalled)
            {
                if (value)
                {
                    Join();
                }
                else
                {
                    Leave();
                }
            }
        }
    }

    public Vector2 velocity
    {
        get => _body?.LinearVelocity.ToEngine() ?? _storedVelocity;
        set
        {
            _storedVelocity = value;
            _body?.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise positive.</summary>
    public float angularVelocity
    {
        get => _body is null ? _storedAngularVelocity : _body.AngularVelocity * Mathf.Rad2Deg;
        set
        {
            _storedAngularVelocity = value;
            _body?.AngularVelocity = value * Mathf.Deg2Rad;
        }
    }

    /// <summary>The body's position in world units; setting it moves the object at once.</summary>
    public Vector2 position
    {
        get
        {
            FollowTransform();
            return _body?.Position.ToEngine() ?? world.camera.CanvasToWorld(transform.position);
        }
        set => Teleport(value, rotation);
    }

    /// <summary>The body's world rotation in degrees; setting it turns the object at once.</summary>
    public float rotation
    {
        get
        {
            FollowTransform();
            return _body is null ? transform.eulerAngles.z : _body.Rotation * Mathf.Rad2Deg;
        }
        set => Teleport(position, value);
    }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Force)
        {
            _pendingForce += force;
        }
        else if (_body is null)
        {
            _storedVelocity += force / _mass;
        }
        else
        {
            _body.ApplyLinearImpulse(force.ToAether());
        }
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Force)
        {
            _pendingTorque += torque;
        }
        else if (_body is null)
        {
            _pendingAngularImpulse += torque;
        }
        else
        {
            _body.ApplyAngularImpulse(torque);
        }
    }

    /// <summary>Moves the body to a world position over the next tick, pushing what is in the way.</summary>
    public void MovePosition(Vector2 target) => _moveTarget = target;

    private bool frozen => (_constraints & RigidbodyConstraints2D.FreezeAll) == RigidbodyConstraints2D.FreezeAll;

    // Freezing everything makes the body kinematic in Aether: it still collides and cannot be pushed.
    private BodyType aetherType => _bodyType switch
    {
        RigidbodyType2D.Static => BodyType.Static,
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        _ => frozen ? BodyType.Kinematic : BodyType.Dynamic,
    };

    protected internal override void OnEnable()
    {
        if (_simulated)
        {
            Join();
        }
    }

    protected internal override void OnDisable() => Leave();
}
