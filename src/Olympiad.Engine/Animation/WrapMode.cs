namespace Olympiad.Engine;

/// <summary>How a clip plays once its time passes its length.</summary>
public enum WrapMode
{
    /// <summary>Plays to the end and holds the last pose; the state's normalized time stops at 1.</summary>
    Once,

    /// <summary>Starts again from the beginning.</summary>
    Loop,

    /// <summary>Plays forwards, then backwards, and again.</summary>
    PingPong,

    /// <summary>Holds the last pose while the state's time runs on, so exit times beyond 1 are reached.</summary>
    ClampForever,
}
