using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Farhold.Engine.Content;

namespace Farhold.Engine.Animation;

/// <summary>
/// Reads the files of rigs and effects. A file may name another in "extends", and is then laid over it key by key.
/// </summary>
internal static class MotionFiles
{
    private const int DeepestChain = 8;

    // These files are written by hand, where an unknown key is always a slip.
    private static readonly JsonSerializerOptions Options = new(Json.Options)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>Null when the file is missing; null and an error in the log when it is faulty.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
    public static TResult? Load<TFile, TResult>(string path, Func<TFile, TResult> convert)
        where TResult : class
    {
        try
        {
            return Merged(path, depth: 0) is { } json ? convert(json.Deserialize<TFile>(Options)!) : null;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or ArgumentException)
        {
            App.Log.Error($"{path}: {exception.Message}");
            return null;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
    public static T Read<T>(JsonElement json) => json.Deserialize<T>(Options) ?? throw new JsonException("an entry is null");

    private static JsonObject? Merged(string path, int depth)
    {
        if (App.Content.LoadJson<JsonObject>(path) is not { } json)
        {
            return null;
        }

        if (!json.Remove("extends", out var basePath))
        {
            return json;
        }

        if (depth == DeepestChain)
        {
            throw new FormatException($"{path} extends itself");
        }

        var merged = Merged($"{basePath}", depth + 1) ?? throw new FormatException($"there is no {basePath} to extend");
        LayOver(merged, json);
        return merged;
    }

    private static void LayOver(JsonObject below, JsonObject above)
    {
        foreach (var (key, value) in above)
        {
            if (value is JsonObject upper && below[key] is JsonObject lower)
            {
                LayOver(lower, upper);
            }
            else
            {
                below[key] = value?.DeepClone();
            }
        }
    }
}
