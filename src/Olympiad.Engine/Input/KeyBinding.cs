namespace Olympiad.Engine;

/// <summary>
/// Lets keys press the control it sits on: a key going down puts a virtual finger down at the control's centre, and
/// the last of its keys coming up lifts it. The finger goes through the event system like a touch, so a hidden,
/// covered, input-blocked or non-interactable control ignores its key exactly as it ignores a finger. No key repeat.
/// </summary>
public sealed class KeyBinding : KeyFingerBehaviour
{
    public IReadOnlyList<KeyCode> keys { get; set; } = [];

    /// <summary>What the control shows for its key, in small type.</summary>
    public string keyLabel => keys.Count == 0 ? "" : KeyMap.DisplayName(keys[0]);

    /// <summary>True while one of its keys holds the control down.</summary>
    public bool isPressed => Finger.IsDown;

    private protected override void DriveFinger(InputState input)
    {
        if (!Finger.IsDown && AnyDown(input, keys))
        {
            // The finger stays where it went down, so a control that moves (a scrolling list) is not dragged by it.
            Finger.Press(transform.TransformPoint(transform.rect.center));
        }
        else if (Finger.IsDown && !AnyHeld(input, keys))
        {
            Finger.Lift();
        }
    }
}
