using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Farhold.Game.Core;

/// <summary>
/// Base of enumerations whose values are objects with a text, declared as static fields of the subclass.
/// Values are compared by identity: two with the same text are different values.
/// </summary>
public class StringEnum
{
    // Filled by static initialisers, so it describes the program and not one run of it.
    private static readonly Dictionary<Type, List<StringEnum>> allByType = [];

    /// <summary>The value's text.</summary>
    public readonly string value;

    public StringEnum(string value)
    {
        this.value = value;
        lock (allByType)
        {
            ValuesOf(GetType()).Add(this);
        }
    }

    /// <summary>The values of exactly this type, in the order of their declaration.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2059", Justification = Trimming.OwnTypes)]
    public static IReadOnlyList<StringEnum> GetAll(Type type)
    {
        // A base class may be the one that declares the values.
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
        {
            RuntimeHelpers.RunClassConstructor(declaring.TypeHandle);
        }

        lock (allByType)
        {
            return ValuesOf(type);
        }
    }

    public override string ToString() => value;

    private static List<StringEnum> ValuesOf(Type type) => allByType.TryGetValue(type, out var all) ? all : allByType[type] = [];
}
