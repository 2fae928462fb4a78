namespace Olympiad.Engine;

/// <summary>
/// Input as game frames see it. Backends feed samples once per drawn frame; presses and releases are latched until a
/// game frame has seen them, so a press is never lost in a drawn frame that runs no step, nor doubled in one that runs two.
/// </summary>
public sealed class InputState
{
    /// <summary>Finger ids from here up belong to keys and pads driving controls.</summary>
    public const int FirstVirtualFinger = 100;

    private readonly Runtime _runtime;
    private readonly KeyLatch _keys = new();
    private readonly PointerTracker _pointers = new();
    private readonly List<IVirtualFingerDriver> _drivers = [];
    private readonly SnapshotPool<IVirtualFingerDriver> _driverSnapshots = new();
    private float _pendingWheel;
    private int _nextVirtualFinger = FirstVirtualFinger;

    internal InputState(Runtime runtime) => _runtime = runtime;

    /// <summary>This frame's fingers: real ones, the mouse (finger 0) while pressed, and virtual ones driven by keys.</summary>
    public IReadOnlyList<Touch> touches => _pointers.Touches;

    /// <summary>Wheel notches this frame; positive when turned away from the player.</summary>
    public float mouseScrollDelta { get; private set; }

    public bool anyKeyDown => _keys.AnyDown;

    /// <summary>The mouse (finger 0) in canvas units, wherever it is.</summary>
    public Vector2 mousePosition => _pointers.TryGetPosition(PointerTracker.MouseId, out var position) ? position : Vector2.zero;

    /// <summary>True once the backend has reported a mouse, so hover means something.</summary>
    internal bool MousePresent => _pointers.TryGetPosition(PointerTracker.MouseId, out _);

    /// <summary>
    /// Takes a backend sample. <see cref="InputSnapshot.Held"/> is the full set of keys down now; presses and releases
    /// list the edges in between, so a tap shorter than a sample is kept. Pointers are window pixels, top-left origin.
    /// </summary>
    public void Feed(InputSnapshot snapshot)
    {
        _keys.Feed(snapshot);
        foreach (var sample in snapshot.Pointers)
        {
            FeedPointer(sample.Id, _runtime.Screen.WindowToCanvas(sample.X, sample.Y), sample.Down);
        }
        _pendingWheel += snapshot.Wheel;
    }

    /// <summary>Moves a pointer given in canvas units; tests and key bindings use this directly.</summary>
    public void FeedPointer(int id, Vector2 canvasPosition, bool down) => _pointers.Feed(id, canvasPosition, down);

    public bool GetKey(KeyCode key) => _keys.Held(key);

    public bool GetKeyDown(KeyCode key) => _keys.Down(key);

    public bool GetKeyUp(KeyCode key) => _keys.Up(key);

    // Loops rather than Any: controls ask every frame, and a method group would be a new delegate each time.
    internal bool AnyKey(IReadOnlyList<KeyCode> keys)
    {
        for (int i = 0; i < keys.Count; i++)
        {
            if (GetKey(keys[i]))
            {
                return true;
            }
        }
        return false;
    }

    internal bool AnyKeyDown(IReadOnlyList<KeyCode> keys)
    {
        for (int i = 0; i < keys.Count; i++)
        {
            if (GetKeyDown(keys[i]))
            {
                return true;
            }
        }
        return false;
    }

    internal bool TryGetPointerPosition(int id, out Vector2 position) => _pointers.TryGetPosition(id, out position);

    internal int AllocateVirtualFinger() => _nextVirtualFinger++;

    internal void AddDriver(IVirtualFingerDriver driver) => _drivers.Add(driver);

    internal void RemoveDriver(IVirtualFingerDriver driver) => _drivers.Remove(driver);

    /// <summary>Latches keys, lets key bindings move their fingers, then builds the touches, so a key acts in its own frame.</summary>
    internal void BeginFrame()
    {
        _keys.Latch();
        mouseScrollDelta = _pendingWheel;
        _pendingWheel = 0;
        var drivers = _driverSnapshots.Copy(_drivers);
        foreach (var driver in drivers)
        {
            driver.DriveFinger(this);
        }
        _driverSnapshots.Return(drivers);
        _pointers.BuildTouches();
    }
}

/// <summary>A component that moves a virtual finger from keys each frame, before touches are built.</summary>
internal interface IVirtualFingerDriver
{
    void DriveFinger(InputState input);
}
