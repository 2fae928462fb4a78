using System.Collections.Concurrent;
using System.Reflection;

namespace Olympiad.Engine;

/// <summary>Calls component methods by name, as delayed calls and animation events do.</summary>
public static class MessageDispatch
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
    private static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> Cache = new();

    /// <summary>Finds an instance method of <paramref name="type"/> by name taking no argument or one argument.</summary>
    public static MethodInfo? Find(Type type, string methodName, int argumentCount)
    {
        return Cache.GetOrAdd((type, methodName, argumentCount), key =>
        {
            for (var t = key.Item1; t is not null; t = t.BaseType)
            {
                var method = t.GetMethods(AnyInstance | BindingFlags.DeclaredOnly)
                    .FirstOrDefault(m => m.Name == key.Item2 && m.GetParameters().Length == key.Item3 && !m.IsGenericMethod);
                if (method is not null)
                {
                    return method;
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
        foreach (var component in target.components.ToArray())
        {
            if (component.destroyed || component is Behaviour { enabled: false })
            {
                continue;
            }
            var method = Find(component.GetType(), methodName, hasArgument ? 1 : 0);
            if (method is null)
            {
                continue;
            }
            found = true;
            method.Invoke(component, hasArgument ? [ConvertArgument(argument, method.GetParameters()[0].ParameterType)] : null);
        }
        if (!found)
        {
            Debug.LogError($"No method '{methodName}' on {target.path} to receive the message.");
        }
        return found;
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
