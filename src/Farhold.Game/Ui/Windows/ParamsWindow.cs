using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Farhold.Game.Ui.Windows;

/// <summary>Named values on their way from an opener to a controller, or from a controller to its view.</summary>
public sealed class ParamsWindow
{
    private const BindingFlags PublicFields = BindingFlags.Instance | BindingFlags.Public;

    private readonly Dictionary<string, object?> list = [];

    /// <summary>A bag with one entry for each public field of a record.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Trimming.OwnTypes)]
    public static ParamsWindow Build(object record)
    {
        var bag = new ParamsWindow();
        foreach (var field in record.GetType().GetFields(PublicFields))
        {
            bag.SetParam(field.Name, field.GetValue(record));
        }

        return bag;
    }

    /// <summary>A new record whose fields are set from the entries of the same names.</summary>
    /// <exception cref="MissingFieldException">The bag has a key for which the record has no field.</exception>
    [UnconditionalSuppressMessage("Trimming", "IL2090", Justification = Trimming.OwnTypes)]
    public static T Parse<T>(ParamsWindow? bag)
        where T : class, new()
    {
        var record = new T();
        foreach (var (key, value) in bag?.list ?? [])
        {
            var field = typeof(T).GetField(key, PublicFields) ?? throw new MissingFieldException(typeof(T).FullName, key);
            field.SetValue(record, value);
        }

        return record;
    }

    /// <summary>The first value given for a name stays.</summary>
    public ParamsWindow SetParam(string name, object? value)
    {
        list.TryAdd(name, value);
        return this;
    }

    public void Remove(string key) => list.Remove(key);

    /// <summary>The stored value, even a null one; <paramref name="nullValue"/> only when the name is absent.</summary>
    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public T GetParam<T>(string name, T nullValue = default!) => list.TryGetValue(name, out var value) ? (T)value! : nullValue;
}
