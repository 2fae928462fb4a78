/*
 * Finds the types a compiled type depends on by reflection and by walking the IL of its methods.
 * Of gathers base, interfaces and member signatures, then asks InCode for the types named in each
 * body. InCode decodes one instruction at a time with the opcode tables filled by the static
 * constructor, resolves metadata tokens, and lets TypesOf turn each resolved member into types.
 * All results pass through Add, which reduces them to plain types and generic definitions in one
 * set.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Olympiad.Game.Tests.Architecture;

/// <summary>
/// The types a compiled type uses: its base and interfaces, the types of its members' signatures, and every type,
/// method or field its code names. Constants are folded into the code by the compiler, so reading one leaves no trace.
/// </summary>
internal static class TypeUses
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic |
        BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Opcodes indexed by their only byte, and below by the byte that follows the 0xFE prefix.
    /// </summary>
    private static readonly OpCode[] OneByte = new OpCode[256];
    private static readonly OpCode[] TwoByte = new OpCode[256];

    static TypeUses()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            // OpCode.Value is a signed short, so two-byte codes come out negative. The cast makes
            // them comparable: ceq becomes 0xFE01 and lands in TwoByte[1].
            ushort value = (ushort)code.Value;
            if (value < 0x100)
            {
                OneByte[value] = code;
            }
            else if ((value & 0xFF00) == 0xFE00)
            {
                TwoByte[value & 0xFF] = code;
            }
        }
    }

    /// <summary>
    /// The result can hold the type itself, since its code names its own members; the caller has to
    /// filter that out.
    /// </summary>
    public static IEnumerable<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        Add(found, type.BaseType);
        foreach (var contract in type.GetInterfaces())
        {
            Add(found, contract);
        }
        foreach (var field in type.GetFields(Declared))
        {
            Add(found, field.FieldType);
        }
        foreach (var property in type.GetProperties(Declared))
        {
            Add(found, property.PropertyType);
        }
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info)
            {
                Add(found, info.ReturnType);
            }
            foreach (var parameter in method.GetParameters())
            {
                Add(found, parameter.ParameterType);
            }
            foreach (var used in InCode(method))
            {
                Add(found, used);
            }
        }
        return found;
    }

    private static IEnumerable<Type> InCode(MethodBase method)
    {
        // Abstract and extern methods have no IL body, so they add nothing beyond their signature.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
        {
            yield break;
        }
        // Tokens inside generic code can refer to the type parameters of the class or the method,
        // and ResolveMember needs both lists to resolve them.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            // After the prefix the index moves on to the second byte; the increment below then
            // leaves it on the operand in both cases.
            var code = il[at] == 0xFE ? TwoByte[il[++at]] : OneByte[il[at]];
            at++;
            if (code.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                foreach (var used in TypesOf(member))
                {
                    yield return used;
                }
            }
            // The operand must be skipped exactly. One byte too few or too many and the rest of
            // the method would be decoded from the middle of an instruction.
            at += OperandSize(code, il, at);
        }
    }

    private static IEnumerable<Type> TypesOf(MemberInfo? member)
    {
        // The order matters: a nested type also has a declaring type, and a generic method would
        // match the last case too, which would lose its type arguments.
        switch (member)
        {
            case Type type:
                yield return type;
                break;
            case MethodInfo { IsGenericMethod: true } generic:
                yield return generic.DeclaringType!;
                foreach (var argument in generic.GetGenericArguments())
                {
                    yield return argument;
                }
                break;
            case { DeclaringType: { } owner }:
                yield return owner;
                break;
        }
    }

    /// <summary>
    /// A switch holds a four-byte count and then four bytes for each target, so three targets take
    /// 4 + 4 * 3 = 16 bytes. The other operands not listed, such as tokens, strings and long
    /// branches, take four.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };

    /// <summary>Adds the type with the types it is made of: an array's element, a generic's arguments.</summary>
    private static void Add(HashSet<Type> found, Type? type)
    {
        if (type is null || type.IsGenericParameter)
        {
            return;
        }
        // Arrays, by-ref types and pointers are unwrapped to their element, and only that is
        // recorded.
        if (type.HasElementType)
        {
            Add(found, type.GetElementType());
            return;
        }
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            foreach (var argument in type.GetGenericArguments())
            {
                Add(found, argument);
            }
            // Keeping the definition makes all closed forms one entry: List<int[]> adds int and
            // List<>.
            type = type.GetGenericTypeDefinition();
        }
        found.Add(type);
    }
}
