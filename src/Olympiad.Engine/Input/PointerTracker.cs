namespace Olympiad.Engine;

/// <summary>
/// Fingers between backend samples and game frames. Presses and lifts are queued with where they happened and each
/// frame takes at most one per finger, so a tap between two frames still shows as Began, then Ended.
/// </summary>
internal sealed class PointerTracker
{
    /// <summary>The mouse; it stays known while up so hover and the mouse position work.</summary>
    public const int MouseId = 0;

    /// <summary>Fingers made ahead, a hand's worth: the first time several keys are held together costs nothing.</summary>
    public const int FingersAhead = 10;

    // A sorted list, as walking it by index allocates nothing (a sorted dictionary's walk does).
    private readonly SortedList<int, Finger> _fingers = new(FingersAhead);
    private readonly List<Touch> _touches = new(FingersAhead);
    private readonly List<int> _lifted = new(FingersAhead);
    private readonly Stack<Finger> _spareFingers = new(FingersAhead);

    public PointerTracker()
    {
        for (int i = 0; i < FingersAhead; i++)
        {
            _spareFingers.Push(new Finger());
        }
    }

    private sealed class Finger
    {
        public Vector2 Latest;
        public bool LatestDown;
        public Vector2 FramePosition;
        public bool DownInFrame;
        // Room for a press and a lift between two frames, and a little more.
        public readonly Queue<(bool Down, Vector2 At)> Transitions = new(4);
    }

    public IReadOnlyList<Touch> Touches => _touches;

    public void Feed(int id, Vector2 canvasPosition, bool down)
    {
        if (!_fingers.TryGetValue(id, out var finger))
        {
            // A lifted finger's record is taken again, so pressing a key allocates nothing.
            finger = _spareFingers.TryPop(out var spare) ? spare : new Finger();
            finger.Latest = finger.FramePosition = canvasPosition;
            finger.LatestDown = finger.DownInFrame = false;
            finger.Transitions.Clear();
            _fingers[id] = finger;
        }
        finger.Latest = canvasPosition;
        if (down != finger.LatestDown)
        {
            finger.Transitions.Enqueue((down, canvasPosition));
            finger.LatestDown = down;
        }
    }

    public bool TryGetPosition(int id, out Vector2 position)
    {
        bool known = _fingers.TryGetValue(id, out var finger);
        position = known ? finger!.Latest : Vector2.zero;
        return known;
    }

    /// <summary>Builds this frame's touches, in finger id order.</summary>
    public void BuildTouches()
    {
        _touches.Clear();
        _lifted.Clear();
        for (int i = 0; i < _fingers.Count; i++)
        {
            int id = _fingers.GetKeyAtIndex(i);
            var finger = _fingers.GetValueAtIndex(i);
            var previous = finger.FramePosition;
            if (finger.Transitions.TryDequeue(out var change))
            {
                // Reported where it happened; a later move shows as Moved in the next frame.
                finger.FramePosition = change.At;
                finger.DownInFrame = change.Down;
                var delta = change.Down ? Vector2.zero : finger.FramePosition - previous;
                _touches.Add(new Touch(id, finger.FramePosition, delta, change.Down ? TouchPhase.Began : TouchPhase.Ended));
            }
            else if (finger.DownInFrame)
            {
                finger.FramePosition = finger.Latest;
                var delta = finger.FramePosition - previous;
                _touches.Add(new Touch(id, finger.FramePosition, delta, delta.sqrMagnitude > 1e-6f ? TouchPhase.Moved : TouchPhase.Stationary));
            }
            else
            {
                finger.FramePosition = finger.Latest;
                if (id != MouseId)
                {
                    _lifted.Add(id);
                }
            }
        }
        foreach (int id in _lifted)
        {
            _spareFingers.Push(_fingers[id]);
            _fingers.Remove(id);
        }
    }
}
