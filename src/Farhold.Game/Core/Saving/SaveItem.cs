namespace Farhold.Game.Core.Saving;

/// <summary>
/// An entry of the save with its value. A record is held by reference, and encoded only when the file is written.
/// </summary>
public sealed class SaveItem<T>(string key, T item) : ISaveItem(key)
{
    /// <summary>The stored value.</summary>
    public readonly T item = item;

    internal override Type ValueType => typeof(T);

    internal override object? Value => item;
}
