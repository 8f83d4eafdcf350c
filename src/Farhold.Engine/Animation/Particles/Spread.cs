/*
 * Holds the two ends of a range for Draw to pick from, while the nested converter, bound by the
 * attribute, carries it to and from JSON.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Farhold.Engine.Animation.Particles;

/// <summary>A range from which each particle draws its own value. A file gives it as [least, most] or as one number.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Spread(float Min, float Max)
{
    /// <summary>
    /// Both ends become the same number, so 30 gives 30 to 30; Read uses this for a lone number.
    /// </summary>
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw() => App.LooksRandom.Range(Min, Max);

    private sealed class Converter : JsonConverter<Spread>
    {
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
        public override Spread Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number)
            {
                return reader.GetSingle();
            }

            // Only exactly two elements match, so [1], [1, 2, 3] or a null result throws.
            return JsonSerializer.Deserialize<float[]>(ref reader, options) is [var min, var max]
                ? new Spread(min, max)
                : throw new JsonException("Expected a number or [least, most].");
        }

        /// <summary>
        /// The short form is not kept: a range read from 30 is written as [30, 30], which Read
        /// accepts.
        /// </summary>
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
        public override void Write(Utf8JsonWriter writer, Spread value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.Min, value.Max }, options);
    }
}
