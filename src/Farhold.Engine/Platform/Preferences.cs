using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Farhold.Engine.Platform;

/// <summary>Small integers and texts kept between runs. A key holds one value; read as the other kind it is absent.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly DataFolder files;
    private readonly Log log;
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private bool changed;
    private bool failureReported;

    public Preferences(DataFolder files, Log log)
    {
        this.files = files;
        this.log = log;
        if (files.Exists(FileName) && !TryRead(files.ReadText(FileName)))
        {
            // What could be read stays, and goes into a new file; the damaged one is kept for whoever looks into it.
            changed = values.Count > 0;
            log.Warning($"The preferences are damaged and were set aside as {files.SetAside(FileName)}; "
                + $"{values.Count} readable settings were kept.");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>
    /// Writes the changes now instead of at the end of the frame. A failed write is logged once and tried again each frame.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
    public void Save()
    {
        if (!changed)
        {
            return;
        }

        try
        {
            files.WriteText(FileName, JsonSerializer.Serialize(values, Format));
            changed = false;
            failureReported = false;
        }
        catch (IOException failure)
        {
            if (!failureReported)
            {
                log.Error(failure.Message);
            }

            failureReported = true;
        }
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    /// <summary>Reads every entry that it can, up to the first damage. False if anything was damaged or left out.</summary>
    private bool TryRead(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return false;
            }

            var isWhole = true;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                if (reader.TokenType == JsonTokenType.String)
                {
                    values[key] = reader.GetString()!;
                }
                else if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number))
                {
                    values[key] = number;
                }
                else
                {
                    isWhole = false;
                    reader.Skip();
                }
            }

            return isWhole && reader.TokenType == JsonTokenType.EndObject && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
