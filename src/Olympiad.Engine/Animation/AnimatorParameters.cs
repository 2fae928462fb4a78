/*
 * Stores the live values behind an animator's parameters and answers whether transition conditions
 * hold against them. Reset fills the slots from a controller and has to run before the setters and
 * getters can find a name. Game-facing setters and getters go through Get, which checks name and
 * type, while playback tests conditions with Hold and, once it takes a transition, calls Consume
 * to clear the triggers that transition used.
 */
namespace Olympiad.Engine;

/// <summary>One animator's parameter values; a wrong name or type is an error in the log, as a typo in content is.</summary>
internal sealed class AnimatorParameters
{
    /// <summary>
    /// Holds a field for each kind of value; Type decides which one the setters and getters may
    /// reach. A trigger has no field of its own and lives in Bool.
    /// </summary>
    private sealed class Slot(AnimatorControllerParameterType type)
    {
        public AnimatorControllerParameterType Type { get; } = type;
        public float Float;
        public int Int;
        public bool Bool;
    }

    private readonly Dictionary<string, Slot> _slots = new(StringComparer.Ordinal);
    /// <summary>
    /// The controller the slots were built for; null goes with an empty table.
    /// </summary>
    private AnimatorController? _slotsFor;

    /// <summary>Back to the controller's declared values (and no triggers set).</summary>
    public void Reset(AnimatorController? controller)
    {
        // Objects are shown again and again in play, each time resetting their animators: the same controller's
        // slots are reset in place. A controller only ever gains parameters, so none is left over.
        if (controller != _slotsFor)
        {
            _slots.Clear();
            _slotsFor = controller;
        }
        // A null controller leaves no slots, so every later Get logs an error and yields the
        // fallback.
        var parameters = controller?.parameters ?? [];
        for (int i = 0; i < parameters.Count; i++)
        {
            var parameter = parameters[i];
            // The slot is replaced when its type differs because Type is fixed at construction.
            if (!_slots.TryGetValue(parameter.name, out var slot) || slot.Type != parameter.type)
            {
                slot = new Slot(parameter.type);
                _slots[parameter.name] = slot;
            }
            slot.Float = parameter.defaultFloat;
            slot.Int = parameter.defaultInt;
            slot.Bool = parameter.type != AnimatorControllerParameterType.Trigger && parameter.defaultBool;
        }
    }

    // Games set parameters every frame, so a setter takes no closure.
    public void SetFloat(string name, float value)
    {
        if (Get(name, AnimatorControllerParameterType.Float) is { } slot)
        {
            slot.Float = value;
        }
    }

    public void SetInt(string name, int value)
    {
        if (Get(name, AnimatorControllerParameterType.Int) is { } slot)
        {
            slot.Int = value;
        }
    }

    public void SetBool(string name, bool value)
    {
        if (Get(name, AnimatorControllerParameterType.Bool) is { } slot)
        {
            slot.Bool = value;
        }
    }

    /// <summary>
    /// Passing false withdraws a trigger that no transition has used yet.
    /// </summary>
    public void SetTrigger(string name, bool value)
    {
        if (Get(name, AnimatorControllerParameterType.Trigger) is { } slot)
        {
            slot.Bool = value;
        }
    }

    public float GetFloat(string name) => Get(name, AnimatorControllerParameterType.Float)?.Float ?? 0f;
    public int GetInt(string name) => Get(name, AnimatorControllerParameterType.Int)?.Int ?? 0;
    public bool GetBool(string name) => Get(name, AnimatorControllerParameterType.Bool)?.Bool ?? false;

    /// <summary>
    /// An empty list holds, so a transition without conditions depends on its exit time alone, if
    /// it has one.
    /// </summary>
    public bool Hold(IReadOnlyList<AnimatorCondition> conditions)
    {
        for (int i = 0; i < conditions.Count; i++)
        {
            if (!Holds(conditions[i]))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Clears the triggers a transition has used.</summary>
    public void Consume(IReadOnlyList<AnimatorCondition> conditions)
    {
        for (int i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            // Only Trigger conditions are cleared; a bool tested by the same transition keeps its
            // value.
            if (condition.mode == AnimatorConditionMode.Trigger && _slots.TryGetValue(condition.parameter, out var slot))
            {
                slot.Bool = false;
            }
        }
    }

    private bool Holds(AnimatorCondition condition)
    {
        // An unknown parameter fails even the negated modes, and silently, since conditions are
        // tested during playback.
        if (!_slots.TryGetValue(condition.parameter, out var slot))
        {
            return false;
        }
        // Int equality truncates the threshold, so 2.7 matches 2, while greater and less compare
        // with the fraction kept: 3 is greater than 2.7, 2 is not.
        return condition.mode switch
        {
            AnimatorConditionMode.Trigger or AnimatorConditionMode.True => slot.Bool,
            AnimatorConditionMode.False => !slot.Bool,
            AnimatorConditionMode.IntEquals => slot.Int == (int)condition.threshold,
            AnimatorConditionMode.IntNotEquals => slot.Int != (int)condition.threshold,
            AnimatorConditionMode.IntGreater => slot.Int > condition.threshold,
            AnimatorConditionMode.IntLess => slot.Int < condition.threshold,
            AnimatorConditionMode.FloatGreater => slot.Float > condition.threshold,
            AnimatorConditionMode.FloatLess => slot.Float < condition.threshold,
            _ => false,
        };
    }

    /// <summary>
    /// Returns null after logging, which setters treat as nothing to do and getters turn into 0 or
    /// false.
    /// </summary>
    private Slot? Get(string name, AnimatorControllerParameterType type)
    {
        if (!_slots.TryGetValue(name, out var slot))
        {
            Debug.LogError($"The animator has no parameter '{name}'.");
            return null;
        }
        if (slot.Type != type)
        {
            Debug.LogError($"Animator parameter '{name}' is a {slot.Type}, not a {type}.");
            return null;
        }
        return slot;
    }
}
