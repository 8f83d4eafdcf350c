using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Farhold.Engine.Content;

/// <summary>
/// JSON into public members by exact name. Absent keys keep their initial values, and unknown keys are ignored.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new Vector2Converter(), new Vector3Converter(), new ColorConverter() },
    };

    // Texts set aside to be read on a worker, by the shape they are read into; each result is handed out once. For the whole
    // process rather than a run: keyed by the whole text and its shape, a result is only ever what the taker would have read.
    private static readonly ConcurrentDictionary<(Type Shape, string Text), Lazy<object?>> ahead = new();

    // How many wait in the table. An empty table's own check takes all of its locks, which every parse would pay.
    private static int waiting;

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
    public static T? Parse<T>(string text) =>
        Volatile.Read(ref waiting) > 0 && Take((typeof(T), text)) is { } early
            ? (T?)early.Value
            : JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>
    /// Sets a text aside to be read by the returned action, which is meant for a worker. From now on, the next
    /// <see cref="Parse{T}"/> of an equal text into the same shape takes that result, or its error, instead of reading the
    /// text again: it waits for a reading that has begun, and reads the text itself if none has.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
    public static Action ParseAhead<T>(string text)
    {
        // A text already set aside in that shape keeps its first reading.
        var created = new Lazy<object?>(
            () => JsonSerializer.Deserialize<T>(text, Options), LazyThreadSafetyMode.ExecutionAndPublication);
        var reading = ahead.GetOrAdd((typeof(T), text), created);
        if (reading == created)
        {
            Interlocked.Increment(ref waiting);
        }

        return () => ReadAhead(reading);
    }

    /// <summary>Lets go of the texts that no <see cref="Parse{T}"/> has taken, and says how many there were.</summary>
    public static int ForgetParsedAhead()
    {
        var count = 0;
        foreach (var key in ahead.Keys)
        {
            count += Take(key) is null ? 0 : 1;
        }

        return count;
    }

    /// <summary>False for a missing, empty or malformed text, and for JSON's null.</summary>
    public static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = string.IsNullOrWhiteSpace(text) ? default : Parse<T>(text);
            return !string.IsNullOrWhiteSpace(text) && value is not null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Pays, off the main thread, the fifth of a second that the first record of a process costs.</summary>
    public static Task WarmUp() => Task.Run(() => Write(Parse<Sample>("""{ "parts": [{ "name": "", "count": 1 }] }""")));

    private static Lazy<object?>? Take((Type Shape, string Text) key)
    {
        if (!ahead.TryRemove(key, out var reading))
        {
            return null;
        }

        Interlocked.Decrement(ref waiting);
        return reading;
    }

    private static void ReadAhead(Lazy<object?> reading)
    {
        try
        {
            _ = reading.Value;
        }
        catch (Exception)
        {
            // Kept in the reading for whoever takes the result, who meets it as its own parse would have.
        }
    }

    /// <summary>Reads [x, y, z] or {"x": …, "y": …, "z": …}; a missing coordinate is 0.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
    private static Vector3 ReadVector(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.StartArray)
        {
            var list = JsonSerializer.Deserialize<float[]>(ref reader, options)!;
            return new Vector3(list.ElementAtOrDefault(0), list.ElementAtOrDefault(1), list.ElementAtOrDefault(2));
        }

        var named = JsonSerializer.Deserialize<Dictionary<string, float>>(ref reader, options) ?? [];
        return new Vector3(named.GetValueOrDefault("x"), named.GetValueOrDefault("y"), named.GetValueOrDefault("z"));
    }

    private sealed class Sample
    {
        public List<Part> parts = [];
        public Dictionary<string, JsonElement> others = [];

        public sealed record Part(string name, int count, float share, bool isSet);
    }

    private sealed class Vector2Converter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            ReadVector(ref reader, options).XY();

        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }

    private sealed class Vector3Converter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            ReadVector(ref reader, options);

        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y, value.Z }, options);
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("Expected #RRGGBB or #RRGGBBAA.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"{value.ToHex()}{value.ToArgb() >> 24:X2}");
    }
}
