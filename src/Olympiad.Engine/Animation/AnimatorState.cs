namespace Olympiad.Engine;

/// <summary>A state of a controller: the clip it plays, how fast, and where it may go next.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> _transitions = [];

    internal AnimatorState(string name, AnimationClip clip, float speed, string? speedParameter)
    {
        this.name = name;
        this.clip = clip;
        this.speed = speed;
        this.speedParameter = speedParameter;
    }

    public string name { get; }
    public AnimationClip clip { get; }
    public float speed { get; }

    /// <summary>A float parameter that multiplies <see cref="speed"/>, or null.</summary>
    public string? speedParameter { get; }

    /// <summary>Transitions out of this state, checked in this order.</summary>
    public IReadOnlyList<AnimatorStateTransition> transitions => _transitions;

    internal void Add(AnimatorStateTransition transition) => _transitions.Add(transition);

    public override string ToString() => name;
}

/// <summary>An instant switch to another state when all conditions hold (and, with an exit time, when playback reaches it).</summary>
public sealed class AnimatorStateTransition
{
    internal AnimatorStateTransition(AnimatorState destinationState, AnimatorCondition[] conditions, float? exitTime)
    {
        this.destinationState = destinationState;
        this.conditions = conditions;
        hasExitTime = exitTime.HasValue;
        this.exitTime = exitTime ?? 0f;
        usesTrigger = Array.Exists(conditions, c => c.mode == AnimatorConditionMode.Trigger);
    }

    public AnimatorState destinationState { get; }
    public IReadOnlyList<AnimatorCondition> conditions { get; }
    public bool hasExitTime { get; }

    /// <summary>The normalized time of the source state it waits for (1 = the end of the clip's first play).</summary>
    public float exitTime { get; }

    internal bool usesTrigger { get; }
}
