using Olympiad.Engine;

namespace Olympiad.Game.Shell.Match;

/// <summary>
/// A wait on game time kept in a field: set by an event, checked each frame, ringing once when due, on the same frame
/// a routine's timed wait would end. Events come all through a match, and a routine for each would be garbage.
/// </summary>
public struct GameAlarm
{
    private double _due;
    private bool _onRealTime;

    public bool IsSet { get; private set; }

    private readonly double Now => _onRealTime ? Time.realTimeAsDouble : Time.frameTimeAsDouble;

    /// <summary>Rings <paramref name="seconds"/> of game time from this frame, replacing any earlier setting.</summary>
    public void Set(float seconds) => Start(seconds, onRealTime: false);

    /// <summary>Rings <paramref name="seconds"/> of real time from this frame, whatever the game's pause does.</summary>
    public void SetRealtime(float seconds) => Start(seconds, onRealTime: true);

    private void Start(float seconds, bool onRealTime)
    {
        _onRealTime = onRealTime;
        _due = Now + seconds;
        IsSet = true;
    }

    public void Clear() => IsSet = false;

    /// <summary>True once, on the first check at or after the due time.</summary>
    public bool Rings()
    {
        if (!IsSet || Now < _due - 1e-9)
        {
            return false;
        }
        IsSet = false;
        return true;
    }
}
