namespace Olympiad.Engine;

/// <summary>
/// A state machine of clips, shared by the animators that use it. The first state is the default one.
/// Parameters named by conditions and speed parameters are declared on first use (with the type's default value,
/// and 1 for a speed parameter); declare one explicitly to give it another starting value.
/// <code>
/// var popup = new AnimatorController()
///     .State("Show", showClip)
///     .State("Shown", idleClip)
///     .State("Hide", hideClip)
///     .TransitionAtExit("Show", "Shown")
///     .Transition("Shown", "Hide", When.Trigger("Hide"));
/// </code>
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorControllerParameter> _parameters = [];
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorStateTransition> _anyStateTransitions = [];

    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;
    public IReadOnlyList<AnimatorState> states => _states;
    public AnimatorState? defaultState { get; private set; }

    /// <summary>Transitions taken from whichever state plays; checked before the state's own.</summary>
    public IReadOnlyList<AnimatorStateTransition> anyStateTransitions => _anyStateTransitions;

    public AnimatorState? FindState(string name)
    {
        foreach (var state in _states)
        {
            if (state.name == name)
            {
                return state;
            }
        }
        return null;
    }

    public AnimatorController Trigger(string name) => Declare(name, AnimatorControllerParameterType.Trigger, _ => { });

    public AnimatorController Bool(string name, bool defaultValue = false) =>
        Declare(name, AnimatorControllerParameterType.Bool, p => p.defaultBool = defaultValue);

    public AnimatorController Int(string name, int defaultValue = 0) =>
        Declare(name, AnimatorControllerParameterType.Int, p => p.defaultInt = defaultValue);

    public AnimatorController Float(string name, float defaultValue = 0f) =>
        Declare(name, AnimatorControllerParameterType.Float, p => p.defaultFloat = defaultValue);

    /// <summary>Adds a state; <paramref name="speedParameter"/> names a float that multiplies its speed.</summary>
    public AnimatorController State(string name, AnimationClip clip, float speed = 1f, string? speedParameter = null)
    {
        if (FindState(name) is not null)
        {
            throw new ArgumentException($"The controller already has a state '{name}'.", nameof(name));
        }
        if (speedParameter is not null)
        {
            // A multiplier starts neutral unless declared otherwise.
            bool isNew = Find(speedParameter) is null;
            Declare(speedParameter, AnimatorControllerParameterType.Float, p => p.defaultFloat = isNew ? 1f : p.defaultFloat);
        }
        var state = new AnimatorState(name, clip, speed, speedParameter);
        _states.Add(state);
        defaultState ??= state;
        return this;
    }

    public AnimatorController DefaultState(string name)
    {
        defaultState = Require(name);
        return this;
    }

    /// <summary>Switches from <paramref name="from"/> to <paramref name="to"/> as soon as all conditions hold.</summary>
    public AnimatorController Transition(string from, string to, params AnimatorCondition[] conditions)
    {
        if (conditions.Length == 0)
        {
            throw new ArgumentException($"A transition from '{from}' to '{to}' without exit time needs a condition.", nameof(conditions));
        }
        Require(from).Add(NewTransition(to, conditions, exitTime: null));
        return this;
    }

    /// <summary>Switches when <paramref name="from"/> reaches the normalized <paramref name="exitTime"/> and all conditions hold there.</summary>
    public AnimatorController TransitionAtExit(string from, string to, float exitTime = 1f, params AnimatorCondition[] conditions)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(exitTime);
        Require(from).Add(NewTransition(to, conditions, exitTime));
        return this;
    }

    /// <summary>
    /// Switches from any state. While <paramref name="to"/> already plays it is restarted only by a transition that
    /// uses a trigger (which it consumes), so a bool that stays true does not restart it every frame.
    /// </summary>
    public AnimatorController TransitionFromAny(string to, params AnimatorCondition[] conditions)
    {
        if (conditions.Length == 0)
        {
            throw new ArgumentException($"A transition from any state to '{to}' needs a condition.", nameof(conditions));
        }
        _anyStateTransitions.Add(NewTransition(to, conditions, exitTime: null));
        return this;
    }

    private AnimatorStateTransition NewTransition(string to, AnimatorCondition[] conditions, float? exitTime)
    {
        foreach (var condition in conditions)
        {
            // Declares it on first use; a clash of types throws.
            Declare(condition.parameter, condition.parameterType, _ => { });
        }
        return new AnimatorStateTransition(Require(to), [.. conditions], exitTime);
    }

    private AnimatorController Declare(string name, AnimatorControllerParameterType type, Action<AnimatorControllerParameter> setDefault)
    {
        var parameter = Find(name);
        if (parameter is null)
        {
            parameter = new AnimatorControllerParameter(name, type);
            _parameters.Add(parameter);
        }
        else if (parameter.type != type)
        {
            throw new ArgumentException($"Parameter '{name}' is a {parameter.type}, not a {type}.", nameof(name));
        }
        setDefault(parameter);
        return this;
    }

    private AnimatorControllerParameter? Find(string name) => _parameters.Find(p => p.name == name);

    private AnimatorState Require(string name) =>
        FindState(name) ?? throw new ArgumentException($"The controller has no state '{name}'; declare states before their transitions.", nameof(name));
}
