/*
 * Finds the types a compiled type depends on, so that architecture tests can check its
 * dependencies. UsesOf gathers types from the declaration and, through its private overload, from
 * signatures, locals and the members that Named decodes out of the IL. TypesOf turns such a member
 * into types, and Unwrapped reduces the results to plain types and generic definitions. The
 * sequences are lazy and may repeat a type, so callers remove duplicates themselves.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Farhold.Game.Tests.Architecture;

/// <summary>Reads compiled code for what it names: in its signatures, and in the instructions of its methods.</summary>
internal static class CodeReading
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Two-byte opcodes have 0xFE as the high byte of their value, which makes the short key
    /// negative; Named builds its key the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The type's own methods and constructors, and those of the types nested in it, such as its lambdas'.</summary>
    public static IEnumerable<MethodBase> MethodsOf(Type type) => type.GetMethods(Declared).Cast<MethodBase>()
        .Concat(type.GetConstructors(Declared))
        .Concat(type.GetNestedTypes(Declared).SelectMany(MethodsOf));

    /// <summary>The types that a type names, with those of its nested types and their generic arguments.</summary>
    public static IEnumerable<Type> UsesOf(Type type)
    {
        IEnumerable<Type> direct =
        [
            .. type.BaseType is { } baseType ? [baseType] : Array.Empty<Type>(),
            .. type.GetInterfaces(),
            .. type.GetFields(Declared).Select(field => field.FieldType),
            .. type.GetProperties(Declared).Select(property => property.PropertyType),
            .. type.GetCustomAttributesData().Select(attribute => attribute.AttributeType),
        ];
        // Nested types are not walked here. SimulationTests passes them in separately, because
        // Assembly.GetTypes lists them too.
        var inMethods = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).SelectMany(UsesOf);
        return direct.Concat(inMethods).SelectMany(Unwrapped);
    }

    /// <summary>The types, fields and methods that the method's instructions name.</summary>
    public static IEnumerable<MemberInfo> Named(MethodBase method)
    {
        // Abstract and extern methods have no IL, so they name nothing.
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
        {
            yield break;
        }

        // Tokens inside generic code can refer to type parameters, and ResolveMember needs these
        // arguments to resolve them. Constructors are not generic methods, and asking one for
        // generic arguments would throw, hence the check.
        var typeArguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | il[at + 1])] : OpCodesByValue[il[at]];
            at += code.Size;
            if (code.OperandType is OperandType.InlineType or OperandType.InlineTok or OperandType.InlineMethod
                or OperandType.InlineField
                && method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } member)
            {
                yield return member;
            }

            // The operand must be skipped by its exact size, or the next byte read as an opcode
            // would be part of an operand. A switch holds a count and then that many 4-byte
            // targets, so three targets take 4 + 12 = 16 bytes.
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
                _ => 4,
            };
        }
    }

    private static IEnumerable<Type> UsesOf(MethodBase method)
    {
        var signature = method.GetParameters().Select(parameter => parameter.ParameterType)
            .Concat(method is MethodInfo info ? [info.ReturnType] : []);
        var locals = method.GetMethodBody()?.LocalVariables.Select(local => local.LocalType) ?? [];
        return signature.Concat(locals).Concat(Named(method).SelectMany(TypesOf));
    }

    private static IEnumerable<Type> TypesOf(MemberInfo member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType!, field.FieldType],
        MethodBase called =>
        [
            called.DeclaringType!,
            .. called.GetParameters().Select(parameter => parameter.ParameterType),
            .. called is MethodInfo info ? [info.ReturnType] : Array.Empty<Type>(),
            .. called.IsGenericMethod ? called.GetGenericArguments() : [],
        ],
        _ => [],
    };

    private static IEnumerable<Type> Unwrapped(Type type)
    {
        // Arrays, by-ref types and pointers are stripped to their element, so List<Foo[]> yields
        // List<> and Foo.
        if (type.HasElementType)
        {
            return Unwrapped(type.GetElementType()!);
        }

        return type.IsGenericType && !type.IsGenericTypeDefinition
            ? type.GetGenericArguments().SelectMany(Unwrapped).Prepend(type.GetGenericTypeDefinition())
            : [type];
    }
}
