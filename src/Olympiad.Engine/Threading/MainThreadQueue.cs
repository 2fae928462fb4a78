using System.Collections.Concurrent;

namespace Olympiad.Engine;

/// <summary>
/// Work handed over from other threads (service callbacks, downloads) to run on the game thread at the start of
/// the next frame, before any component's update. Take the queue on the game thread (<see cref="MainThread.Queue"/>)
/// and keep it: posting is safe from any thread, reading the current runtime is not.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();
    private readonly EngineLog _log;

    internal MainThreadQueue(EngineLog log) => _log = log;

    public int PendingCount => _pending.Count;

    public void Post(Action action) => _pending.Enqueue(action);

    /// <summary>Runs what was posted before this call; work posted while draining waits for the next frame.</summary>
    internal void Drain()
    {
        for (int count = _pending.Count; count > 0 && _pending.TryDequeue(out var action); count--)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                _log.Write(LogLevel.Error, $"Work posted to the game thread failed: {error}");
            }
        }
    }
}

/// <summary>The current game's hand-over queue to the game thread.</summary>
public static class MainThread
{
    public static MainThreadQueue Queue => Runtime.Current.MainThread;
}
