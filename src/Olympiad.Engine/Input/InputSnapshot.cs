namespace Olympiad.Engine;

/// <summary>A pointer as the backend saw it: id, window-pixel position (top-left origin) and whether it is down.</summary>
public readonly record struct PointerSample(int Id, float X, float Y, bool Down);

/// <summary>What the backend read since its last sample: keys held now, presses and releases in between, pointers, wheel.</summary>
public sealed class InputSnapshot
{
    public HashSet<KeyCode> Held { get; } = [];
    public List<KeyCode> Pressed { get; } = [];
    public List<KeyCode> Released { get; } = [];
    public List<PointerSample> Pointers { get; } = [];
    public float Wheel { get; set; }

    /// <summary>Empties the snapshot for the next sample, keeping its storage.</summary>
    public void Clear()
    {
        Held.Clear();
        Pressed.Clear();
        Released.Clear();
        Pointers.Clear();
        Wheel = 0;
    }
}

/// <summary>Where a host's input comes from.</summary>
public interface IInputSource
{
    InputSnapshot Poll();
}
