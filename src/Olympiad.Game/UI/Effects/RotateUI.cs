using Olympiad.Engine;

namespace Olympiad.Game.UI.Effects;

/// <summary>Spins its object in the screen's plane, about z, at a steady speed on game time.</summary>
public sealed class RotateUI : Behaviour
{
    /// <summary>Degrees a second; positive turns anticlockwise.</summary>
    public float rotationSpeed = 200;

    protected override void Update()
    {
        var angles = transform.localEulerAngles;
        // Kept within a turn, so hours of spinning lose no precision.
        transform.localEulerAngles = new Vector3(angles.x, angles.y, Mathf.Repeat(angles.z + rotationSpeed * Time.deltaTime, 360));
    }
}
