namespace Olympiad.Engine;

/// <summary>
/// A component that drives one virtual finger from keys. It acts each frame after keys are latched and before
/// touches are built, so a key works in the frame that sees it; switching the component off lifts the finger.
/// </summary>
public abstract class KeyFingerBehaviour : Behaviour, IVirtualFingerDriver
{
    private VirtualFinger? _finger;

    /// <summary>The virtual finger's id, for games that poll touches.</summary>
    public int fingerId => Finger.Id;

    internal VirtualFinger Finger => _finger ??= new VirtualFinger(runtime.Input);

    protected internal override void OnEnable()
    {
        runtime.Input.AddDriver(this);
        // Made with the control, so its first press in play allocates nothing.
        _ = Finger;
    }

    protected internal override void OnDisable()
    {
        runtime.Input.RemoveDriver(this);
        Finger.Lift();
    }

    void IVirtualFingerDriver.DriveFinger(InputState input) => DriveFinger(input);

    private protected abstract void DriveFinger(InputState input);

    private protected static bool AnyDown(InputState input, IReadOnlyList<KeyCode> keys) => input.AnyKeyDown(keys);

    private protected static bool AnyHeld(InputState input, IReadOnlyList<KeyCode> keys) => input.AnyKey(keys);
}
