namespace Olympiad.Engine;

/// <summary>The host's clock: fixed frames of real time, scaled into game time, with physics ticks accumulated from game time.</summary>
public sealed class TimeState
{
    /// <summary>Real seconds one game frame advances.</summary>
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly HashSet<string> _suspensions = new(StringComparer.Ordinal);
    private double _fixedAccumulator;

    public double time { get; private set; }
    public double unscaledTime { get; private set; }
    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public float timeScale { get; set; } = 1f;
    public float fixedDeltaTime { get; set; } = 0.02f;
    public double fixedTime { get; private set; }
    public int frameCount { get; private set; }

    /// <summary>
    /// True while something outside the game holds it (a full-screen ad over it, the window minimised): game time
    /// stands still whatever <see cref="timeScale"/> says, so the game's own pause is left alone, and real time goes on.
    /// </summary>
    public bool suspended => _suspensions.Count > 0;

    /// <summary>Real seconds that went by while game time was held.</summary>
    public double suspendedTime { get; private set; }

    /// <summary>Holds game time for <paramref name="reason"/>, or lets it go; each reason holds it once, however often told.</summary>
    public void SetSuspended(string reason, bool hold)
    {
        if (hold)
        {
            _suspensions.Add(reason);
        }
        else
        {
            _suspensions.Remove(reason);
        }
    }

    /// <summary>True while the physics ticks of a frame run; frame-time reads then give the tick's values.</summary>
    public bool inFixedStep { get; private set; }

    internal void BeginFrame()
    {
        frameCount++;
        float scale = suspended ? 0f : timeScale;
        if (suspended)
        {
            suspendedTime += FrameSeconds;
        }
        unscaledDeltaTime = (float)FrameSeconds;
        deltaTime = (float)(FrameSeconds * scale);
        unscaledTime += FrameSeconds;
        time += FrameSeconds * scale;
        _fixedAccumulator += FrameSeconds * scale;
    }

    /// <summary>How many physics ticks this frame owes; each one is taken off the accumulator.</summary>
    internal bool TryTakeFixedStep()
    {
        if (_fixedAccumulator + 1e-9 < fixedDeltaTime)
        {
            return false;
        }
        _fixedAccumulator -= fixedDeltaTime;
        fixedTime += fixedDeltaTime;
        return true;
    }

    internal void EnterFixedStep() => inFixedStep = true;

    internal void ExitFixedStep() => inFixedStep = false;
}
