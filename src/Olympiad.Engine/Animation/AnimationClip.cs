namespace Olympiad.Engine;

/// <summary>
/// A named stretch of animation: curves that set properties of the animated object or its children, and events
/// that call its components' methods. Built fluently, e.g.
/// <c>new AnimationClip("Show", 0.4f).Scale(AnimationCurve.EaseOutBack(0, 0, 0.4f, 1)).Event(0.4f, "EnablePopup")</c>.
/// A clip is shared content: every animator that plays it binds it to its own object.
/// </summary>
public sealed partial class AnimationClip
{
    private readonly List<CurveBinding> _bindings = [];
    private readonly List<AnimationEvent> _events = [];

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        this.name = name;
        this.length = length;
        this.wrapMode = wrapMode;
    }

    public string name { get; }

    /// <summary>Seconds at speed 1.</summary>
    public float length { get; }

    public WrapMode wrapMode { get; }

    public bool isLooping => wrapMode is WrapMode.Loop or WrapMode.PingPong;

    /// <summary>The events in the order they were declared.</summary>
    public IReadOnlyList<AnimationEvent> events => _events;

    internal IReadOnlyList<CurveBinding> bindings => _bindings;

    /// <summary>Calls <paramref name="functionName"/>() on the animated object's components at <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string functionName) => AddEvent(time, functionName, null);

    public AnimationClip Event(float time, string functionName, bool argument) => AddEvent(time, functionName, argument);

    public AnimationClip Event(float time, string functionName, int argument) => AddEvent(time, functionName, argument);

    public AnimationClip Event(float time, string functionName, float argument) => AddEvent(time, functionName, argument);

    public AnimationClip Event(float time, string functionName, string argument) => AddEvent(time, functionName, argument);

    private AnimationClip AddEvent(float time, string functionName, object? argument)
    {
        if (time < 0f || time > length)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, $"Event '{functionName}' lies outside clip '{name}' (0 to {length} s).");
        }
        _events.Add(new AnimationEvent(time, functionName, argument));
        return this;
    }

    private AnimationClip Add(CurveBinding binding)
    {
        _bindings.Add(binding);
        return this;
    }

    public override string ToString() => $"{name} ({length} s, {wrapMode})";
}
