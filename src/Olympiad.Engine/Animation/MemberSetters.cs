using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Olympiad.Engine;

/// <summary>Compiled setters for numeric fields and properties named by clips, made once per type and name.</summary>
internal static class MemberSetters
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<(Type Type, string Member, bool Integer), Action<object, float>?> Cache = new();
    private static readonly MethodInfo StepMethod = typeof(MemberSetters).GetMethod(nameof(Step), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>A setter for <paramref name="member"/> of <paramref name="type"/> (float or double; int when <paramref name="integer"/>), or null.</summary>
    public static Action<object, float>? Find(Type type, string member, bool integer) =>
        Cache.GetOrAdd((type, member, integer), static key => Compile(key.Type, key.Member, key.Integer));

    private static Action<object, float>? Compile(Type type, string member, bool integer)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            var field = t.GetField(member, AnyInstance);
            if (field is not null && !field.IsInitOnly && Accepts(field.FieldType, integer))
            {
                return Build(type, target => Expression.Field(target, field), field.FieldType);
            }
            var property = t.GetProperty(member, AnyInstance);
            if (property is not null && property.SetMethod is not null && Accepts(property.PropertyType, integer))
            {
                return Build(type, target => Expression.Property(target, property), property.PropertyType);
            }
        }
        return null;
    }

    private static bool Accepts(Type memberType, bool integer) =>
        integer ? memberType == typeof(int) : memberType == typeof(float) || memberType == typeof(double);

    private static Action<object, float> Build(Type type, Func<Expression, MemberExpression> member, Type memberType)
    {
        var target = Expression.Parameter(typeof(object), "target");
        var value = Expression.Parameter(typeof(float), "value");
        Expression converted = memberType == typeof(int) ? Expression.Call(StepMethod, value) : Expression.Convert(value, memberType);
        var assign = Expression.Assign(member(Expression.Convert(target, type)), converted);
        return Expression.Lambda<Action<object, float>>(assign, target, value).Compile();
    }

    // Whole steps of the curve; the small allowance keeps a key's exact value from landing just below it.
    private static int Step(float value) => (int)MathF.Floor(value + 1e-4f);
}
