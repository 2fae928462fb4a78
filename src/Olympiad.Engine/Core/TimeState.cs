namespace Olympiad.Engine;

/// <summary>The host's clock: fixed frames of real time, scaled into game time, with physics ticks accumulated from game time.</summary>
public sealed class TimeState
{
    /// <summary>Real seconds one game frame advances.</summary>
    public const double FrameSeconds = 1.0 / 60.0;

    private double _fixedAccumulator;

    public double time { get; private set; }
    public double unscaledTime { get; private set; }
    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public float timeScale { get; set; } = 1f;
    public float fixedDeltaTime { get; set; } = 0.02f;
    public double fixedTime { get; private set; }
    public int frameCount { get; private set; }

    /// <summary>True while the physics ticks of a frame run; frame-time reads then give the tick's values.</summary>
    public bool inFixedStep { get; private set; }

    internal void BeginFrame()
    {
        frameCount++;
        unscaledDeltaTime = (float)FrameSeconds;
        deltaTime = (float)(FrameSeconds * timeScale);
        unscaledTime += FrameSeconds;
        time += FrameSeconds * timeScale;
        _fixedAccumulator += FrameSeconds * timeScale;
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
