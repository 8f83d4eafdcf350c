using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Farhold.Game.Core.Saving;

/// <summary>
/// The closed list of types that a save may hold. A name read from a save picks from this list and from nothing else.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnTypes)]
[UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Trimming.OwnTypes)]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.OwnTypes)]
internal static class SaveTypes
{
    private static readonly FrozenDictionary<string, Type> byName =
        List().ToFrozenDictionary(known => known.Name, known => known.Type);

    private static readonly FrozenDictionary<Type, string> names =
        byName.ToFrozenDictionary(known => known.Value, known => known.Key);

    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, FieldInfo>> fields = new();

    public static IReadOnlyCollection<Type> All => names.Keys;

    public static bool Contains(Type type) => names.ContainsKey(type);

    public static string NameOf(Type type) => names[type];

    /// <exception cref="InvalidDataException">The name is not on the list.</exception>
    public static Type Named(string? name) =>
        byName.GetValueOrDefault(name ?? "") ?? throw new InvalidDataException($"\"{name}\" is not a save type.");

    /// <summary>The stored fields of a record by name; that of an automatic property goes by the property's name.</summary>
    public static OrderedDictionary<string, FieldInfo> FieldsOf(Type record) => fields.GetOrAdd(record, static type => new(
        from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        where !field.FieldType.IsAssignableTo(typeof(Delegate))
        select KeyValuePair.Create(field.Name.TrimStart('<').Split('>')[0], field)));

    /// <summary>
    /// A record to read into. Where it can be made without arguments, fields that a save lacks keep their initial values.
    /// </summary>
    public static object CreateBlank(Type record) => record.GetConstructor(Type.EmptyTypes)?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(record);

    private static IEnumerable<(string Name, Type Type)> List()
    {
        Type[] values =
        [
            typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double), typeof(decimal),
            typeof(string), typeof(DateTime),
        ];
        foreach (var type in values)
        {
            yield return (type.Name, type);
        }

        foreach (var type in typeof(SaveTypes).Assembly.GetTypes())
        {
            if (type.GetCustomAttribute<SaveTypeAttribute>() is { Name: var name })
            {
                yield return (name, type);
                yield return (name + "[]", typeof(List<>).MakeGenericType(type));
            }
        }
    }
}
