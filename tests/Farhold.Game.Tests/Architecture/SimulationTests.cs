using System.Reflection;
using System.Reflection.Emit;
using Farhold.Game.Battle.Engine;

namespace Farhold.Game.Tests.Architecture;

/// <summary>
/// The battle's simulation has no scene: nothing under its namespace but the flow's uses a type of the battle's view, of the
/// interface or of the engine's scenes, in a signature or in a method's body.
/// </summary>
public sealed class SimulationTests
{
    private const string Simulation = "Farhold.Game.Battle.Engine";

    private static readonly string[] Forbidden =
        ["Farhold.Game.Battle.View", "Farhold.Game.Ui", "Farhold.Engine.Scenes", "Farhold.Engine.Ui"];

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    [Fact]
    public void The_simulation_uses_no_view_interface_or_scene()
    {
        var simulation = typeof(BattleSimulation).Assembly.GetTypes().Where(type => IsSimulation(Outermost(type))).ToList();
        Assert.Contains(typeof(BattleSimulation), simulation);
        var uses = simulation
            .SelectMany(type => UsesOf(type).Where(IsForbidden).Select(used => $"{type.FullName} uses {used.FullName}"))
            .Distinct();

        Assert.Empty(uses);
    }

    [Fact]
    public void The_check_sees_a_type_used_only_inside_a_method()
    {
        Assert.Contains(typeof(SceneObject), UsesOf(typeof(Probe)));
    }

    private static bool IsSimulation(Type type) =>
        type.Namespace is { } name && (name == Simulation || name.StartsWith(Simulation + ".", StringComparison.Ordinal))
        && !name.StartsWith(Simulation + ".Flow", StringComparison.Ordinal);

    private static bool IsForbidden(Type type) => Forbidden.Any(prefix =>
        type.Namespace is { } name && (name == prefix || name.StartsWith(prefix + ".", StringComparison.Ordinal)));

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static IEnumerable<Type> UsesOf(Type type)
    {
        IEnumerable<Type> direct =
        [
            .. type.BaseType is { } baseType ? [baseType] : Array.Empty<Type>(),
            .. type.GetInterfaces(),
            .. type.GetFields(Declared).Select(field => field.FieldType),
            .. type.GetProperties(Declared).Select(property => property.PropertyType),
            .. type.GetCustomAttributesData().Select(attribute => attribute.AttributeType),
        ];
        var methods = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));
        return direct.Concat(methods.SelectMany(UsesOf)).SelectMany(Unwrapped);
    }

    private static IEnumerable<Type> UsesOf(MethodBase method)
    {
        var signature = method.GetParameters().Select(parameter => parameter.ParameterType)
            .Concat(method is MethodInfo info ? [info.ReturnType] : []);
        if (method.GetMethodBody() is not { } body)
        {
            return signature;
        }

        var locals = body.LocalVariables.Select(local => local.LocalType);
        return signature.Concat(locals).Concat(Referenced(method, body.GetILAsByteArray()!));
    }

    // Walks the instructions and resolves each operand that names a type, a field or a method.
    private static IEnumerable<Type> Referenced(MethodBase method, byte[] il)
    {
        var module = method.Module;
        var typeArguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | il[at + 1])] : OpCodesByValue[il[at]];
            at += code.Size;
            switch (code.OperandType)
            {
                case OperandType.InlineType or OperandType.InlineTok or OperandType.InlineMethod or OperandType.InlineField:
                    var member = module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                    foreach (var used in Named(member))
                    {
                        yield return used;
                    }

                    break;
                case OperandType.InlineSwitch:
                    at += 4 * BitConverter.ToInt32(il, at);
                    break;
            }

            at += OperandSize(code.OperandType);
        }
    }

    private static IEnumerable<Type> Named(MemberInfo? member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType!, field.FieldType],
        MethodBase called => [called.DeclaringType!, .. called.GetParameters().Select(parameter => parameter.ParameterType),
            .. called is MethodInfo info ? [info.ReturnType] : Array.Empty<Type>(),
            .. called.IsGenericMethod ? called.GetGenericArguments() : []],
        _ => [],
    };

    private static int OperandSize(OperandType type) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    private static IEnumerable<Type> Unwrapped(Type type)
    {
        if (type.HasElementType)
        {
            return Unwrapped(type.GetElementType()!);
        }

        return type.IsGenericType && !type.IsGenericTypeDefinition
            ? type.GetGenericArguments().SelectMany(Unwrapped).Prepend(type.GetGenericTypeDefinition())
            : [type];
    }

    private static class Probe
    {
        public static object Make() => new SceneObject("probe");
    }
}
