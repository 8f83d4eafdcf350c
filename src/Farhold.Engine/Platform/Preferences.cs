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
            values.Clear();
            log.Warning($"The preferences are damaged and were set aside as {files.SetAside(FileName)}");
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

    private bool TryRead(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                    ? entry.Value.GetString()!
                    : entry.Value.GetInt32();
            }

            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }
}
