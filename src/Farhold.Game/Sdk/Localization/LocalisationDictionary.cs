namespace Farhold.Game.Sdk.Localization;

/// <summary>The phrases of one loaded language.</summary>
public sealed class LocalisationDictionary(LocalisationFile file)
{
    /// <summary>Texts by phrase key.</summary>
    public Dictionary<string, string> dictionary { get; } = [];

    public string langName => file.fileName;

    public string LocalisedLanguageLabel => file.LocalisedLanguageLabel;
}
