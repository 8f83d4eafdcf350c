using System.Text.Json;

namespace Farhold.Game.Sdk.Localization;

/// <summary>The loaded languages, in loading order.</summary>
public sealed class LocalisationDictionariesInfo
{
    public List<LocalisationDictionary> Dictionaries { get; } = [];

    public LocalisationDictionary? Find(string langName) => Dictionaries.Find(table => table.langName == langName);

    /// <summary>Adds or replaces a language's phrases. Anything but a JSON object changes nothing and answers false.</summary>
    public bool TryMerge(LocalisationFile file, string json)
    {
        if (!Json.TryParse<Dictionary<string, JsonElement>>(json, out var phrases))
        {
            return false;
        }

        var table = Find(file.fileName);
        if (table is null)
        {
            Dictionaries.Add(table = new LocalisationDictionary(file));
        }

        foreach (var (key, value) in phrases)
        {
            table.dictionary[key] = value.ToString();
        }

        return true;
    }
}
