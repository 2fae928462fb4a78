namespace Olympiad.Engine;

/// <summary>An event that playback passes: where, on which pass over the clip, and its place among the clip's events.</summary>
internal readonly record struct PassedEvent(double Point, long Pass, int Order, AnimationEvent Event)
{
    public static readonly Comparison<PassedEvent> InPlayingOrder = static (a, b) =>
        (a.Point, a.Pass, a.Order).CompareTo((b.Point, b.Pass, b.Order));
}

/// <summary>A moment where a transition's exit time is checked, and the transition's place in its state.</summary>
internal readonly record struct ExitPoint(double Point, int Order, AnimatorStateTransition Transition)
{
    public static readonly Comparison<ExitPoint> InPlayingOrder = static (a, b) =>
        (a.Point, a.Order).CompareTo((b.Point, b.Order));
}
