using System.Collections.Concurrent;
using System.Reflection;

namespace Olympiad.Engine;

/// <summary>Calls component methods by name, as delayed calls and animation events do.</summary>
public static class MessageDispatch
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
    private static readonly ConcurrentDictionary<(Type, string, int), Receiver?> Cache = new();

    // Reused from call to call so that a message allocates nothing; a message sent from inside one takes fresh ones.
    [ThreadStatic]
    private static SnapshotPool<Component>? t_components;
    [ThreadStatic]
    private static object?[]? t_argument;

    private sealed record Receiver(MethodInfo Method, Type? ParameterType);

    /// <summary>Finds an instance method of <paramref name="type"/> by name taking no argument or one argument.</summary>
    public static MethodInfo? Find(Type type, string methodName, int argumentCount) => FindReceiver(type, methodName, argumentCount)?.Method;

    private static Receiver? FindReceiver(Type type, string methodName, int argumentCount)
    {
        return Cache.GetOrAdd((type, methodName, argumentCount), static key =>
        {
            for (var t = key.Item1; t is not null; t = t.BaseType)
            {
                var method = t.GetMethods(AnyInstance | BindingFlags.DeclaredOnly)
                    .FirstOrDefault(m => m.Name == key.Item2 && m.GetParameters().Length == key.Item3 && !m.IsGenericMethod);
                if (method is not null)
                {
                    return new Receiver(method, key.Item3 == 1 ? method.GetParameters()[0].ParameterType : null);
                }
            }
            return null;
        });
    }

    /// <summary>
    /// Calls <paramref name="methodName"/> on every enabled behaviour of the object that has it.
    /// Returns false (and logs an error) when no component has such a method.
    /// </summary>
    public static bool Send(GameObject target, string methodName, object? argument = null, bool hasArgument = false)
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
                var receiver = FindReceiver(component.GetType(), methodName, hasArgument ? 1 : 0);
                if (receiver is null)
                {
                    continue;
                }
                found = true;
                if (receiver.ParameterType is { } parameterType)
                {
                    InvokeWith(receiver.Method, component, ConvertArgument(argument, parameterType));
                }
                else
                {
                    receiver.Method.Invoke(component, null);
                }
            }
        }
        finally
        {
            pool.Return(components);
        }
        if (!found)
        {
            Debug.LogError($"No method '{methodName}' on {target.path} to receive the message.");
        }
        return found;
    }

    private static void InvokeWith(MethodInfo method, Component component, object? argument)
    {
        var arguments = t_argument ?? new object?[1];
        t_argument = null;
        arguments[0] = argument;
        try
        {
            method.Invoke(component, arguments);
        }
        finally
        {
            arguments[0] = null;
            t_argument = arguments;
        }
    }

    private static object? ConvertArgument(object? argument, Type parameterType)
    {
        if (argument is null || parameterType.IsInstanceOfType(argument))
        {
            return argument;
        }
        return Convert.ChangeType(argument, parameterType, System.Globalization.CultureInfo.InvariantCulture);
    }
}
