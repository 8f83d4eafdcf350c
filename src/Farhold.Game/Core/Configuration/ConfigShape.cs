using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Farhold.Game.Core.Configuration;

/// <summary>
/// A shape that a configuration text is read into, and what a copy of the text from the data folder must hold to be used in
/// place of the shipped one.
/// </summary>
internal abstract class ConfigShape(string name)
{
    /// <summary>The text, such as "rooms.json".</summary>
    public string Name => name;

    /// <inheritdoc cref="Json.ParseAhead{T}"/>
    public abstract Action ParseAhead(string text);

    /// <summary>
    /// What is wrong with a copy of the text, said after its name; null when it can be used. A copy must read into the
    /// shape, keep every table that the shipped copy fills, and hold no number that no rule can use.
    /// </summary>
    public abstract string? FindFault(string text, string? shipped);
}

/// <inheritdoc/>
/// <param name="limits">The fields, by name wherever they stand in the text, whose values have bounds of their own.</param>
internal sealed class ConfigShape<T>(string name, params (string Field, long Lowest, long Highest)[] limits)
    : ConfigShape(name) where T : class
{
    public override Action ParseAhead(string text) => Json.ParseAhead<T>(text);

    public override string? FindFault(string text, string? shipped)
    {
        T? copy;
        try
        {
            copy = Json.Parse<T>(text);
        }
        catch (JsonException failure)
        {
            return $"does not read as the game's {Name}: {failure.Message.TrimEnd('.')}";
        }

        if (copy is null)
        {
            return "is empty";
        }

        var survey = new Survey(limits);
        survey.Walk(copy, "", isTable: true);
        if (survey.Unusable is { } unusable)
        {
            return $"holds {unusable}, which no rule can use";
        }

        var original = new Survey([]);
        original.Walk(Json.TryParse<T>(shipped, out var parsed) ? parsed : null, "", isTable: true);
        foreach (var (table, count) in original.Tables)
        {
            if (count > 0 && survey.Tables.GetValueOrDefault(table) == 0)
            {
                return $"has no records in {(table.Length > 0 ? table : "its list")}, where the shipped copy has {count}";
            }
        }

        return null;
    }

    /// <summary>
    /// Walks what a text was read into. It counts the records of each table, a list that is reached from the root through
    /// records alone, and finds the first number that no rule can use: one beyond its field's limits, a 32- or 64-bit
    /// integer's lowest or highest value, which is what an overflow leaves and what any sum overflows from, or a
    /// fraction that is not finite.
    /// </summary>
    private sealed class Survey((string Field, long Lowest, long Highest)[] limits)
    {
        private const int Depth = 24;

        public Dictionary<string, int> Tables { get; } = [];

        public string? Unusable { get; private set; }

        [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Trimming.OwnTypes)]
        public void Walk(object? value, string path, bool isTable, int depth = 0)
        {
            if (Unusable is not null || depth > Depth)
            {
                return;
            }

            switch (value)
            {
                case null or string or bool or Enum:
                    return;
                case int or long:
                    Check(Convert.ToInt64(value, CultureInfo.InvariantCulture), value is int, path);
                    return;
                case float or double:
                    if (!double.IsFinite(Convert.ToDouble(value, CultureInfo.InvariantCulture)))
                    {
                        Unusable = $"{path} = {value}";
                    }

                    return;
                case IDictionary map:
                    Count(path, map.Count, isTable);
                    foreach (DictionaryEntry entry in map)
                    {
                        Walk(entry.Value, $"{path}[{entry.Key}]", isTable: false, depth + 1);
                    }

                    return;
                case IEnumerable list:
                    var index = 0;
                    foreach (var element in list)
                    {
                        Walk(element, $"{path}[{index++}]", isTable: false, depth + 1);
                    }

                    Count(path, index, isTable);
                    return;
            }

            var type = value.GetType();
            if (type.Namespace?.StartsWith("Farhold", StringComparison.Ordinal) != true)
            {
                return;
            }

            // The members that the reader fills: fields, and properties that can be set.
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                Walk(field.GetValue(value), Join(path, field.Name), isTable, depth + 1);
            }

            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                if (property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
                {
                    Walk(property.GetValue(value), Join(path, property.Name), isTable, depth + 1);
                }
            }
        }

        private static string Join(string path, string member) => path.Length == 0 ? member : $"{path}.{member}";

        private void Count(string path, int count, bool isTable)
        {
            if (isTable)
            {
                Tables[path] = count;
            }
        }

        private void Check(long number, bool isInt, string path)
        {
            var field = path[(path.LastIndexOf('.') + 1)..];
            var (lowest, highest) = limits.FirstOrDefault(limit => limit.Field == field) is { Field: not null } limit
                ? (limit.Lowest, limit.Highest)
                : (long.MinValue, long.MaxValue);
            var isExtreme = isInt ? number is int.MinValue or int.MaxValue : number is long.MinValue or long.MaxValue;
            if (isExtreme || number < lowest || number > highest)
            {
                Unusable = $"{path} = {number}";
            }
        }
    }
}
