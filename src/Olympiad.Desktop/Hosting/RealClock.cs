namespace Olympiad.Desktop.Hosting;

/// <summary>Wall time for pacing draws; the game itself only ever sees its stepped clock.</summary>
internal sealed class RealClock
{
    private readonly TimeProvider _time = TimeProvider.System;
    private long _last;

    public RealClock() => _last = _time.GetTimestamp();

    /// <summary>Seconds since the previous call (or since the clock was made).</summary>
    public double Lap()
    {
        long now = _time.GetTimestamp();
        double seconds = _time.GetElapsedTime(_last, now).TotalSeconds;
        _last = now;
        return seconds;
    }

    public double SecondsSince(long timestamp) => _time.GetElapsedTime(timestamp).TotalSeconds;

    public long Now => _time.GetTimestamp();
}
