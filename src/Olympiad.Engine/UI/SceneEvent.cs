namespace Olympiad.Engine;

/// <summary>
/// A list of callbacks a scene wires up (a button's click, a countdown's end). Invoking calls them in the order they
/// were added; a callback that throws is logged and the rest still run.
/// </summary>
public class SceneEvent
{
    private readonly List<Action> _listeners = [];
    private readonly SnapshotPool<Action> _walks = new();

    public int listenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        if (_listeners.Count == 0)
        {
            return;
        }
        // Walked on a copy, as a callback may add or remove listeners; the copies are kept, so a click costs nothing.
        var listeners = _walks.Copy(_listeners);
        try
        {
            foreach (var listener in listeners)
            {
                try
                {
                    listener();
                }
                catch (Exception error)
                {
                    Debug.LogException(error);
                }
            }
        }
        finally
        {
            _walks.Return(listeners);
        }
    }
}

/// <summary>A list of callbacks that take one value (a toggle's new state, a scroll position).</summary>
public class SceneEvent<T>
{
    private readonly List<Action<T>> _listeners = [];
    private readonly SnapshotPool<Action<T>> _walks = new();

    public int listenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        if (_listeners.Count == 0)
        {
            return;
        }
        // Walked on a copy, as a callback may add or remove listeners; the copies are kept, so a click costs nothing.
        var listeners = _walks.Copy(_listeners);
        try
        {
            foreach (var listener in listeners)
            {
                try
                {
                    listener(value);
                }
                catch (Exception error)
                {
                    Debug.LogException(error);
                }
            }
        }
        finally
        {
            _walks.Return(listeners);
        }
    }
}
