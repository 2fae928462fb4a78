namespace Olympiad.Engine;

public enum AnimatorConditionMode
{
    /// <summary>The trigger is set (and the transition that uses it clears it).</summary>
    Trigger,
    True,
    False,
    IntEquals,
    IntNotEquals,
    IntGreater,
    IntLess,
    FloatGreater,
    FloatLess,
}

/// <summary>A test of one parameter that a transition needs; build them with <see cref="When"/>.</summary>
public readonly record struct AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold = 0f)
{
    /// <summary>The kind of parameter the test reads.</summary>
    public AnimatorControllerParameterType parameterType => mode switch
    {
        AnimatorConditionMode.Trigger => AnimatorControllerParameterType.Trigger,
        AnimatorConditionMode.True or AnimatorConditionMode.False => AnimatorControllerParameterType.Bool,
        AnimatorConditionMode.FloatGreater or AnimatorConditionMode.FloatLess => AnimatorControllerParameterType.Float,
        _ => AnimatorControllerParameterType.Int,
    };
}

/// <summary>Conditions that read like the rule: <c>When.Trigger("Hide")</c>, <c>When.True("isRunning")</c>, <c>When.IntEquals("move", 2)</c>.</summary>
public static class When
{
    public static AnimatorCondition Trigger(string parameter) => new(parameter, AnimatorConditionMode.Trigger);
    public static AnimatorCondition True(string parameter) => new(parameter, AnimatorConditionMode.True);
    public static AnimatorCondition False(string parameter) => new(parameter, AnimatorConditionMode.False);
    public static AnimatorCondition IntEquals(string parameter, int value) => new(parameter, AnimatorConditionMode.IntEquals, value);
    public static AnimatorCondition IntNotEquals(string parameter, int value) => new(parameter, AnimatorConditionMode.IntNotEquals, value);
    public static AnimatorCondition IntGreater(string parameter, int value) => new(parameter, AnimatorConditionMode.IntGreater, value);
    public static AnimatorCondition IntLess(string parameter, int value) => new(parameter, AnimatorConditionMode.IntLess, value);
    public static AnimatorCondition FloatGreater(string parameter, float value) => new(parameter, AnimatorConditionMode.FloatGreater, value);
    public static AnimatorCondition FloatLess(string parameter, float value) => new(parameter, AnimatorConditionMode.FloatLess, value);
}
