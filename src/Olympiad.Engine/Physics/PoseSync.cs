/*
 * Rigidbody2D calls Record after each copy between object and body, so ObjectMoved and BodyMoved
 * report only movement since that copy.
 */
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Olympiad.Engine;

/// <summary>The pose an object and its body last agreed on, to tell which of the two has moved since.</summary>
internal struct PoseSync
{
    private const float PositionTolerance = 1e-3f; // canvas units
    private const float AngleTolerance = 1e-3f;    // degrees

    private bool _valid;
    private Vector2 _objectPosition;
    private float _objectAngle;
    private AetherVector2 _bodyPosition;
    private float _bodyAngle;

    /// <summary>
    /// A shift of 0.0005 units squares to 2.5e-7, under the limit of 1e-6, so it is ignored.
    /// </summary>
    public readonly bool ObjectMoved(RectTransform transform) =>
        !_valid
        || ((Vector2)transform.position - _objectPosition).sqrMagnitude > PositionTolerance * PositionTolerance
        || MathF.Abs(transform.eulerAngles.z - _objectAngle) > AngleTolerance;

    /// <summary>
    /// Compared exactly, so even a slow body's tiny steps reach the object.
    /// </summary>
    public readonly bool BodyMoved(Body body) => !_valid || body.Position != _bodyPosition || body.Rotation != _bodyAngle;

    public void Record(RectTransform transform, Body body)
    {
        _objectPosition = transform.position;
        _objectAngle = transform.eulerAngles.z;
        _bodyPosition = body.Position;
        _bodyAngle = body.Rotation;
        _valid = true;
    }

    /// <summary>
    /// Both checks then return true until the next Record, which makes a new body take its object's
    /// pose.
    /// </summary>
    public void Invalidate() => _valid = false;
}
