/*
 * Reflects over a class and caches the result by type, so later requests cost a lookup. A plan
 * starts from the plan of its base class, fetched through the same cache, and appends what the
 * class itself declares.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Farhold.Engine.Injection;

/// <summary>What a class asks for, found once by reflection. Members of base classes come first.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// Reflection does not return a base class's private members from a derived type, so each level
    /// lists just its own.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> plans = new();

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.OwnTypes)]
    private InjectionPlan(Type type)
    {
        var inherited = type.BaseType is { } baseType ? Of(baseType) : null;
        Fields = [.. inherited?.Fields ?? [], .. type.GetFields(Declared).Where(IsMarked)];
        var methods = (inherited?.Methods ?? []).Concat(type.GetMethods(Declared).Where(IsMarked));
        // A marked override shares its base definition with the marked base method. The base entry
        // is kept, and invoking it dispatches to the override, which thus runs once.
        Methods = [.. methods.DistinctBy(method => method.GetBaseDefinition())];

        var constructors = type.IsAbstract ? [] : type.GetConstructors(Declared);
        // A marked constructor wins even when it is not public. With no candidate the result is
        // null, and the failure comes when an instance is constructed.
        Constructor = Array.Find(constructors, IsMarked)
            ?? constructors.Where(constructor => constructor.IsPublic).MaxBy(constructor => constructor.GetParameters().Length);
        ConstructorParameters = Constructor?.GetParameters() ?? [];
    }

    /// <summary>The marked constructor, else the public one with the most parameters.</summary>
    public ConstructorInfo? Constructor { get; }

    public ParameterInfo[] ConstructorParameters { get; }

    public FieldInfo[] Fields { get; }

    public MethodInfo[] Methods { get; }

    public static InjectionPlan Of(Type type) => plans.GetOrAdd(type, static type => new InjectionPlan(type));

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);
}
