namespace Olympiad.Engine;

/// <summary>The current host's clock, in the names game code expects.</summary>
public static class Time
{
    private static TimeState State => Runtime.Current.Time;

    /// <summary>Game seconds since start; during physics ticks, the tick's time.</summary>
    public static float time => (float)(State.inFixedStep ? State.fixedTime : State.time);

    /// <summary>Game seconds of this frame; during physics ticks, the tick length.</summary>
    public static float deltaTime => State.inFixedStep ? State.fixedDeltaTime : State.deltaTime;

    /// <summary>Game seconds since start at this frame, at full precision and also during physics ticks: timed waits count on it.</summary>
    public static double frameTimeAsDouble => State.time;

    /// <summary>Real seconds since start at this frame, at full precision: waits on real time count on it.</summary>
    public static double realTimeAsDouble => State.unscaledTime;

    public static float unscaledTime => (float)State.unscaledTime;
    public static float unscaledDeltaTime => State.unscaledDeltaTime;
    public static float realtimeSinceStartup => (float)State.unscaledTime;
    public static float fixedTime => (float)State.fixedTime;
    public static int frameCount => State.frameCount;

    /// <summary>Real seconds this frame that game time was held for (a full-screen ad up, the window minimised): 0 or the frame.</summary>
    public static float suspendedDeltaTime => State.suspended ? State.unscaledDeltaTime : 0f;

    /// <summary>Real seconds since start during which game time was held.</summary>
    public static float suspendedTime => (float)State.suspendedTime;

    public static float timeScale
    {
        get => State.timeScale;
        set => State.timeScale = Math.Max(0f, value);
    }

    public static float fixedDeltaTime
    {
        get => State.fixedDeltaTime;
        set => State.fixedDeltaTime = value;
    }
}
