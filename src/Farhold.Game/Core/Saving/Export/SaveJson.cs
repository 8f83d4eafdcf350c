using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Farhold.Game.Core.Saving.Export;

/// <summary>
/// The older form of the save: JSON in which each item names its type, and an object met twice is written once.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
internal static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        ReferenceHandler = ReferenceHandler.Preserve,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new ColorConverter(), new Color32Converter(), new Vector2Converter(), new Vector3Converter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Describe } },
    };

    public static string Write(Dictionary<string, ISaveItem> items) => JsonSerializer.Serialize(items, Options);

    /// <exception cref="JsonException">The text is malformed, or has a member or a type that saves do not have.</exception>
    public static Dictionary<string, ISaveItem>? Read(string text)
    {
        try
        {
            // The items are made anew, which gives them their keys.
            return JsonSerializer.Deserialize<Dictionary<string, ISaveItem?>>(text, Options)?
                .Where(entry => entry.Value is not null)
                .ToDictionary(pair => pair.Key, pair => ISaveItem.Create(pair.Key, pair.Value!.ValueType, pair.Value.Value));
        }
        catch (NotSupportedException failure)
        {
            throw new JsonException("An item does not name its type.", failure);
        }
    }

    private static void Describe(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        info.Properties.Clear();
        if (info.Type == typeof(ISaveItem))
        {
            info.PolymorphismOptions = new();
            foreach (var type in SaveTypes.All)
            {
                info.PolymorphismOptions.DerivedTypes.Add(new(typeof(SaveItem<>).MakeGenericType(type), SaveTypes.NameOf(type)));
            }

            return;
        }

        info.CreateObject = () => SaveTypes.CreateBlank(info.Type);
        foreach (var (name, field) in SaveTypes.FieldsOf(info.Type))
        {
            var property = info.CreateJsonPropertyInfo(field.FieldType, name);
            property.Get = field.GetValue;
            property.Set = field.SetValue;
            info.Properties.Add(property);
        }
    }
}
