/*
 * Gives saved values of different types a common base; Create builds the matching generic SaveItem
 * by reflection, from a type known only at run time.
 */
namespace Farhold.Game.Core.Saving;

/// <summary>One entry of the save.</summary>
public abstract class ISaveItem(string key)
{
    public string Key => key;

    internal abstract Type ValueType { get; }

    internal abstract object? Value { get; }

    internal static ISaveItem Create(string key, Type valueType, object? value) =>
        (ISaveItem)Activator.CreateInstance(typeof(SaveItem<>).MakeGenericType(valueType), key, value)!;
}
