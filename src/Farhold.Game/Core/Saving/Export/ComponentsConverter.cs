using System.Text.Json;
using System.Text.Json.Serialization;

namespace Farhold.Game.Core.Saving.Export;

/// <summary>
/// Exports a value as an object of named numbers. It only writes: reading skips the object and gives the default.
/// </summary>
internal abstract class ComponentsConverter<T> : JsonConverter<T>
{
    public sealed override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        reader.Skip();
        return default;
    }

    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (name, number) in Split(value))
        {
            writer.WriteNumber(name, number);
        }

        writer.WriteEndObject();
    }

    protected abstract (string Name, float Number)[] Split(T value);
}
