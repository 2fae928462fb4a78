namespace Olympiad.Engine;

/// <summary>A method called by name on the animated object's components when playback reaches <see cref="time"/>.</summary>
public sealed class AnimationEvent
{
    internal AnimationEvent(float time, string functionName, object? argument)
    {
        this.time = time;
        this.functionName = functionName;
        this.argument = argument;
    }

    public float time { get; }
    public string functionName { get; }

    /// <summary>The bool, int, float or string passed to the method; null for a method without parameters.</summary>
    public object? argument { get; }

    public bool hasArgument => argument is not null;

    public override string ToString() => hasArgument ? $"{functionName}({argument}) at {time}" : $"{functionName}() at {time}";
}
