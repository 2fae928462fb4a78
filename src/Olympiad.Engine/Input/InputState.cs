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
    private readonly HashSet<KeyCode> _held = [];
    private readonly HashSet<KeyCode> _pendingDown = [];
    private readonly HashSet<KeyCode> _pendingUp = [];
    private readonly HashSet<KeyCode> _frameDown = [];
    private readonly HashSet<KeyCode> _frameUp = [];
    private readonly Dictionary<int, PointerTrack> _pointers = [];
    private readonly List<Touch> _touches = [];
    private float _pendingWheel;

    private sealed class PointerTrack
    {
        public Vector2 Position;
        public Vector2 LastFramePosition;
        public bool DownInFrame;
        public readonly Queue<bool> Transitions = new();
        public bool LatestDown;
    }

    internal InputState(Runtime runtime) => _runtime = runtime;

    public IReadOnlyList<Touch> touches => _touches;

    public float mouseScrollDelta { get; private set; }

    public bool anyKeyDown => _frameDown.Count > 0;

    /// <summary>Takes a backend sample (window pixels, top-left origin).</summary>
    public void Feed(InputSnapshot snapshot)
    {
        foreach (var key in snapshot.Pressed)
        {
            _pendingDown.Add(key);
        }
        foreach (var key in snapshot.Released)
        {
            _pendingUp.Add(key);
        }
        foreach (var key in snapshot.Held)
        {
            if (!_held.Contains(key) && !_pendingDown.Contains(key))
            {
                _pendingDown.Add(key);
            }
        }
        foreach (var key in _held.ToArray())
        {
            if (!snapshot.Held.Contains(key) && !_pendingUp.Contains(key))
            {
                _pendingUp.Add(key);
            }
        }
        _held.Clear();
        _held.UnionWith(snapshot.Held);
        foreach (var sample in snapshot.Pointers)
        {
            FeedPointer(sample.Id, _runtime.Screen.WindowToCanvas(sample.X, sample.Y), sample.Down);
        }
        _pendingWheel += snapshot.Wheel;
    }

    /// <summary>Moves a pointer given in canvas units; tests and key bindings use this directly.</summary>
    public void FeedPointer(int id, Vector2 canvasPosition, bool down)
    {
        if (!_pointers.TryGetValue(id, out var track))
        {
            track = new PointerTrack { Position = canvasPosition, LastFramePosition = canvasPosition };
            _pointers[id] = track;
        }
        track.Position = canvasPosition;
        if (down != track.LatestDown)
        {
            track.Transitions.Enqueue(down);
            track.LatestDown = down;
        }
    }

    internal void BeginFrame()
    {
        _frameDown.Clear();
        _frameUp.Clear();
        _frameDown.UnionWith(_pendingDown);
        foreach (var key in _pendingUp)
        {
            if (!_frameDown.Contains(key))
            {
                _frameUp.Add(key);
            }
        }
        _pendingDown.Clear();
        _pendingUp.ExceptWith(_frameUp);
        mouseScrollDelta = _pendingWheel;
        _pendingWheel = 0;
        BuildTouches();
    }

    private void BuildTouches()
    {
        _touches.Clear();
        foreach (var (id, track) in _pointers.OrderBy(p => p.Key))
        {
            var delta = track.Position - track.LastFramePosition;
            if (track.Transitions.Count > 0)
            {
                // One transition per frame, so a tap between two frames still shows as down, then up.
                bool down = track.Transitions.Dequeue();
                track.DownInFrame = down;
                _touches.Add(new Touch(id, track.Position, down ? Vector2.zero : delta, down ? TouchPhase.Began : TouchPhase.Ended));
            }
            else if (track.DownInFrame)
            {
                _touches.Add(new Touch(id, track.Position, delta, delta.sqrMagnitude > 1e-6f ? TouchPhase.Moved : TouchPhase.Stationary));
            }
            track.LastFramePosition = track.Position;
        }
    }

    internal void EndFrame()
    {
    }

    public bool GetKey(KeyCode key) => _held.Contains(key) || _frameDown.Contains(key);

    public bool GetKeyDown(KeyCode key) => _frameDown.Contains(key);

    public bool GetKeyUp(KeyCode key) => _frameUp.Contains(key);

    /// <summary>The mouse (finger 0) in canvas units, wherever it is.</summary>
    public Vector2 mousePosition => _pointers.TryGetValue(0, out var track) ? track.Position : Vector2.zero;
}

/// <summary>The current frame's input, in the names game code expects.</summary>
public static class Input
{
    private static InputState State => Runtime.Current.Input;

    public static bool GetKey(KeyCode key) => State.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);
    public static int touchCount => State.touches.Count;
    public static Touch GetTouch(int index) => State.touches[index];
    public static IReadOnlyList<Touch> touches => State.touches;
    public static Vector2 mousePosition => State.mousePosition;
    public static float mouseScrollDelta => State.mouseScrollDelta;
    public static bool anyKeyDown => State.anyKeyDown;

    /// <summary>The back key this frame: Escape or a pad's back button.</summary>
    public static bool backPressed =>
        State.GetKeyDown(KeyCode.Escape) || State.GetKeyDown(KeyCode.Pad1Back) || State.GetKeyDown(KeyCode.Pad2Back);
}
