namespace Olympiad.Engine;

/// <summary>
/// Key edges between backend samples and game frames. Every change of a key is queued and each game frame takes at
/// most one per key, so a tap fed between two frames shows as down in one frame and up in the next, and a frame that
/// runs twice per drawn frame never sees one press twice.
/// </summary>
internal sealed class KeyLatch
{
    // Room for as many keys held at once as a keyboard reports, so the first time several are held costs nothing.
    private const int KeysAtOnce = 16;

    private readonly HashSet<KeyCode> _latestHeld = new(KeysAtOnce);
    // A queue per key ever pressed, kept when empty so a new press allocates nothing.
    private readonly Dictionary<KeyCode, Queue<bool>> _pending = [];
    private readonly HashSet<KeyCode> _held = new(KeysAtOnce);
    private readonly HashSet<KeyCode> _down = new(KeysAtOnce);
    private readonly HashSet<KeyCode> _up = new(KeysAtOnce);
    // The keys one sample may change, kept so that feeding allocates nothing.
    private readonly HashSet<KeyCode> _changing = new(KeysAtOnce);

    public bool AnyDown => _down.Count > 0;

    public void Feed(InputSnapshot snapshot)
    {
        var keys = _changing;
        keys.Clear();
        // Walked by hand: UnionWith would take each as a plain sequence and box its enumerator.
        foreach (var key in _latestHeld)
        {
            keys.Add(key);
        }
        foreach (var key in snapshot.Held)
        {
            keys.Add(key);
        }
        foreach (var key in snapshot.Pressed)
        {
            keys.Add(key);
        }
        foreach (var key in snapshot.Released)
        {
            keys.Add(key);
        }
        foreach (var key in keys)
        {
            bool state = _latestHeld.Contains(key);
            // A key both released and pressed since the last sample went up first when it was down, down first otherwise.
            if (state && snapshot.Released.Contains(key))
            {
                Enqueue(key, false);
                state = false;
            }
            if (!state && snapshot.Pressed.Contains(key))
            {
                Enqueue(key, true);
                state = true;
            }
            bool heldNow = snapshot.Held.Contains(key);
            if (state != heldNow)
            {
                Enqueue(key, heldNow);
            }
        }
        _latestHeld.Clear();
        foreach (var key in snapshot.Held)
        {
            _latestHeld.Add(key);
        }
    }

    private void Enqueue(KeyCode key, bool down)
    {
        if (!_pending.TryGetValue(key, out var queue))
        {
            queue = new Queue<bool>();
            _pending[key] = queue;
        }
        queue.Enqueue(down);
    }

    /// <summary>Takes this frame's edges: one queued change per key.</summary>
    public void Latch()
    {
        _down.Clear();
        _up.Clear();
        foreach (var (key, queue) in _pending)
        {
            if (queue.Count == 0)
            {
                continue;
            }
            bool down = queue.Dequeue();
            (down ? _down : _up).Add(key);
            if (down)
            {
                _held.Add(key);
            }
            else
            {
                _held.Remove(key);
            }
        }
    }

    public bool Held(KeyCode key) => _held.Contains(key);

    public bool Down(KeyCode key) => _down.Contains(key);

    public bool Up(KeyCode key) => _up.Contains(key);
}
