namespace Olympiad.Engine;

/// <summary>
/// Drives a drag or aim control from keys: holding a hold key puts a virtual finger down at the start point, the
/// direction keys move it, and letting go lifts it. The finger is a touch like any other (games polling touches see it).
/// </summary>
public sealed class KeyDrag : KeyFingerBehaviour
{
    public IReadOnlyList<KeyCode> holdKeys { get; set; } = [];
    public IReadOnlyList<KeyCode> upKeys { get; set; } = [];
    public IReadOnlyList<KeyCode> downKeys { get; set; } = [];
    public IReadOnlyList<KeyCode> leftKeys { get; set; } = [];
    public IReadOnlyList<KeyCode> rightKeys { get; set; } = [];

    /// <summary>Where the finger goes down (its centre, read at the press); this control's centre when unset.</summary>
    public RectTransform? startPoint { get; set; }

    /// <summary>Canvas units per second of real time.</summary>
    public float speed { get; set; } = 900f;

    public string keyLabel => holdKeys.Count == 0 ? "" : KeyMap.DisplayName(holdKeys[0]);

    public bool isHeld => Finger.IsDown;

    public Vector2 fingerPosition => Finger.Position;

    /// <summary>A player's action key holds the finger and their direction keys move it.</summary>
    public void UseKeys(PlayerKeys player)
    {
        holdKeys = player.Action;
        upKeys = player.Up;
        downKeys = player.Down;
        leftKeys = player.Left;
        rightKeys = player.Right;
    }

    private protected override void DriveFinger(InputState input)
    {
        if (!Finger.IsDown)
        {
            if (AnyDown(input, holdKeys))
            {
                var start = startPoint ?? transform;
                Finger.Press(start.TransformPoint(start.rect.center));
            }
            return;
        }
        if (!AnyHeld(input, holdKeys))
        {
            Finger.Lift();
            return;
        }
        var direction = new Vector2(Axis(input, rightKeys, leftKeys), Axis(input, upKeys, downKeys));
        if (direction.sqrMagnitude > 0)
        {
            Finger.MoveTo(Finger.Position + direction.normalized * (speed * runtime.Time.unscaledDeltaTime));
        }
    }

    private static float Axis(InputState input, IReadOnlyList<KeyCode> positive, IReadOnlyList<KeyCode> negative) =>
        (AnyHeld(input, positive) ? 1f : 0f) - (AnyHeld(input, negative) ? 1f : 0f);
}
