namespace Farhold.Game.Sdk.Localization;

/// <summary>A language that the game offers.</summary>
/// <param name="fileName">The language's key, and the name of its table in the localisation folder.</param>
/// <param name="language">The two-letter code of the system language that selects it.</param>
/// <param name="LocalisedLanguageLabel">The language's name in that language.</param>
public sealed record LocalisationFile(string fileName, string language, string LocalisedLanguageLabel);
