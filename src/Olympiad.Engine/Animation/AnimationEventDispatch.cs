using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Olympiad.Engine;

/// <summary>
/// Calls an animation event's method on the animated object's components, as a message by name would, through a
/// delegate made once per component type and method. A reflected call makes garbage the first times it runs, and an
/// event may fire for the first time deep into a match.
/// </summary>
internal static class AnimationEventDispatch
{
    private static readonly ConcurrentDictionary<(Type, string, bool), EventCall?> Calls = new();

    [ThreadStatic]
    private static SnapshotPool<Component>? t_components;

    /// <summary>Calls the event's method on every enabled component that has it; false when none has.</summary>
    public static bool Send(GameObject target, AnimationEvent animationEvent)
    {
        bool found = false;
        var pool = t_components ??= new SnapshotPool<Component>();
        var components = pool.Copy(target.components);
        try
        {
            foreach (var component in components)
            {
                if (component.destroyed || component is Behaviour { enabled: false })
                {
                    continue;
                }
                if (CallFor(component.GetType(), animationEvent.functionName, animationEvent.hasArgument) is { } call)
                {
                    found = true;
                    Call(call, component, animationEvent.argument);
                }
            }
        }
        finally
        {
            pool.Return(components);
        }
        if (!found)
        {
            Debug.LogError($"No method '{animationEvent.functionName}' on {target.path} to receive the message.");
        }
        return found;
    }

    /// <summary>Readies the calls of the clip's events on the object's components now.</summary>
    public static void Prepare(GameObject target, AnimationClip clip)
    {
        var components = target.components;
        foreach (var animationEvent in clip.events)
        {
            for (int i = 0; i < components.Count; i++)
            {
                CallFor(components[i].GetType(), animationEvent.functionName, animationEvent.hasArgument);
            }
        }
    }

    // A failing method reaches the animator as a failing reflected call would, so it is reported the same way.
    private static void Call(EventCall call, Component component, object? argument)
    {
        try
        {
            call.Invoke(component, argument);
        }
        catch (Exception error) when (error is not TargetInvocationException)
        {
            throw new TargetInvocationException(error);
        }
    }

    private static EventCall? CallFor(Type type, string methodName, bool withArgument) =>
        Calls.GetOrAdd((type, methodName, withArgument), static key =>
        {
            var method = MessageDispatch.Find(key.Item1, key.Item2, key.Item3 ? 1 : 0);
            return method is null ? null : EventCall.For(key.Item1, method);
        });

    /// <summary>One method of one component type, called with the event's argument (if it takes one).</summary>
    private abstract class EventCall
    {
        public abstract void Invoke(Component target, object? argument);

        public static EventCall For(Type componentType, MethodInfo method)
        {
            var parameters = method.GetParameters();
            if (method.ReturnType != typeof(void) || parameters.Length > 1 || parameters.Any(p => p.ParameterType.IsByRef))
            {
                return new Reflected(method);
            }
            var callType = parameters.Length == 0
                ? typeof(Plain<>).MakeGenericType(componentType)
                : typeof(WithArgument<,>).MakeGenericType(componentType, parameters[0].ParameterType);
            return (EventCall)Activator.CreateInstance(callType, method)!;
        }
    }

    private sealed class Plain<T>(MethodInfo method) : EventCall
        where T : Component
    {
        private readonly Action<T> _call = method.CreateDelegate<Action<T>>();

        public override void Invoke(Component target, object? argument) => _call((T)target);
    }

    private sealed class WithArgument<T, TArgument>(MethodInfo method) : EventCall
        where T : Component
    {
        private readonly Action<T, TArgument> _call = method.CreateDelegate<Action<T, TArgument>>();

        // An event passes the same argument object every time: a converted one (an int to a float method) is kept.
        private object? _converting;
        private TArgument _converted = default!;

        public override void Invoke(Component target, object? argument) => _call((T)target, Convert(argument));

        private TArgument Convert(object? argument)
        {
            switch (argument)
            {
                case TArgument value:
                    return value;
                case null:
                    return default!;
            }
            if (!ReferenceEquals(argument, _converting))
            {
                _converted = (TArgument)System.Convert.ChangeType(argument, typeof(TArgument), CultureInfo.InvariantCulture);
                _converting = argument;
            }
            return _converted;
        }
    }

    // A method no delegate fits (one that returns a value): called by reflection, as any message is.
    private sealed class Reflected(MethodInfo method) : EventCall
    {
        public override void Invoke(Component target, object? argument) =>
            method.Invoke(target, method.GetParameters().Length == 0 ? null : [argument]);
    }
}
