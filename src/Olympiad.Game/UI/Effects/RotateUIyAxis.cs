using Olympiad.Engine;

namespace Olympiad.Game.UI.Effects;

/// <summary>Turns its object about the vertical axis at a steady speed on game time, like a coin spinning on its edge.</summary>
public sealed class RotateUIyAxis : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 200;

    protected override void Update()
    {
        var angles = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(angles.x, Mathf.Repeat(angles.y + rotationSpeed * Time.deltaTime, 360), angles.z);
    }
}
