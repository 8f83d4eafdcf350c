/*
 * Holds the phrase tables and looks texts up in the one live instance, which is kept across
 * scenes. OnCreated picks the language, then LoadPhrases merges the shipped tables, selects the
 * current one and starts a routine that merges downloaded copies. Lookups through _ read the
 * selected dictionary and then the default one. ChangeLanguage saves the choice and selects its
 * table before it calls the listeners, so they already see the new texts. The listeners are kept
 * per run, not on the instance.
 */
using System.Diagnostics.CodeAnalysis;
using Farhold.Game.Core.Saving;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.Localization;

/// <summary>The phrase tables and the current language. Every text that a player sees goes through <see cref="_"/>.</summary>
public sealed class LOC : Component
{
    public const string LOCALIZATION_DIR = "localization/";

    private const string SaveKey = "language";
    private const float DownloadTimeout = 10;

    private static readonly PerRun<LOC?> live = new();
    private static readonly PerRun<Action?> listeners = new();

    private Dictionary<string, string> currentDictionary = [];
    private Dictionary<string, string> mainDictionary = [];

    /// <summary>Raised after the player has chosen another language.</summary>
    public static event Action? OnLocalisationChanged
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static LOC? instance => live.Value;

    public required IReadOnlyList<LocalisationFile> localisationFiles { get; init; }

    /// <summary>The language that stands in for a missing phrase or a missing language.</summary>
    public required string defaultFileName { get; init; }

    public string currentLocalKey { get; private set; } = "";

    public LocalisationDictionariesInfo allDictionaries { get; } = new();

    private int CurrentIndex => allDictionaries.Dictionaries.FindIndex(table => table.langName == currentLocalKey);

    /// <summary>The phrase in the current language, else in the default one, else the phrase itself.</summary>
    [return: NotNullIfNotNull(nameof(phrase))]
    public static string? _(string? phrase)
    {
        if (string.IsNullOrEmpty(phrase) || instance is not { } tables)
        {
            return phrase;
        }

        // An empty text in the current table counts as missing, so an untranslated entry falls
        // through to the default table.
        return tables.currentDictionary.TryGetValue(phrase, out var text) && text.Length > 0
            ? text
            : tables.mainDictionary.GetValueOrDefault(phrase, phrase);
    }

    public void ChangeLanguage(string newLang)
    {
        SaveSystem.Set(SaveKey, newLang);
        Select(newLang);
        listeners.Value?.Invoke();
    }

    /// <summary>
    /// When no table matches the current language, CurrentIndex is -1, so this selects index 0, the
    /// first table.
    /// </summary>
    public void NextLanguage() => ChangeLanguageAt(CurrentIndex + 1);

    /// <summary>
    /// Raising a missing index of -1 to 0 makes the step end at -1, which wraps to the last table;
    /// without it, -2 would select the one before.
    /// </summary>
    public void PreviousLanguage() => ChangeLanguageAt(Math.Max(CurrentIndex, 0) - 1);

    public string GetLanguageCaption() => allDictionaries.Find(currentLocalKey)?.LocalisedLanguageLabel ?? "";

    /// <summary>The player's choice, else the system's language, else the default.</summary>
    public string GetCurrentLanguage()
    {
        // A saved choice is returned without checking that its table exists; Select falls back to
        // the default if it does not.
        if (SaveSystem.Get<string>(SaveKey) is { Length: > 0 } saved)
        {
            return saved;
        }

        return TableFor(localisationFiles, App.Device.Language) ?? defaultFileName;
    }

    /// <summary>The table that a system language selects; null when the game has none for it.</summary>
    public static string? TableFor(IEnumerable<LocalisationFile> files, string systemLanguage) => systemLanguage is "hi" or "hin"
        ? "hin"
        : files.FirstOrDefault(file => file.language == systemLanguage)?.fileName;

    /// <summary>Reads the shipped tables now, and merges the server's copies into them as they arrive.</summary>
    public void LoadPhrases()
    {
        foreach (var file in localisationFiles)
        {
            if (App.Content.LoadText(LOCALIZATION_DIR + file.fileName) is { } json && !allDictionaries.TryMerge(file, json))
            {
                App.Log.Error($"The phrase table \"{file.fileName}\" is not a JSON object.");
            }
        }

        // Set before Select, which falls back to it when the language has no table.
        mainDictionary = allDictionaries.Find(defaultFileName)?.dictionary ?? [];
        Select(currentLocalKey);
        // Ends a download left from an earlier call, so that repeated loads do not run side by
        // side.
        StopRoutines(nameof(DownloadPhrases));
        StartRoutine(DownloadPhrases(TovikSDKParams.LoadFromResources().Servers.Phrases));
    }

    protected override void OnCreated()
    {
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        live.Value = this;
        Owner.KeepAcrossScenes();
        currentLocalKey = GetCurrentLanguage();
        LoadPhrases();
    }

    protected override void OnDestroyed()
    {
        // A duplicate turned away by OnCreated is destroyed too, and must not clear the live
        // instance.
        if (instance == this)
        {
            live.Value = null;
        }
    }

    [Template("Sdk/Localisation")]
    private static SceneObject Build() => new SceneObject("Localisation").With(new LOC
    {
        localisationFiles = App.Content.LoadJson<LocalisationFile[]>("Languages") ?? [],
        defaultFileName = "en",
    });

    private void ChangeLanguageAt(int index)
    {
        var tables = allDictionaries.Dictionaries;
        if (tables.Count > 0)
        {
            // Adding the count before taking the remainder keeps -1 in range: with 5 tables, -1
            // gives 4 and 5 gives 0.
            ChangeLanguage(tables[(index + tables.Count) % tables.Count].langName);
        }
    }

    private void Select(string language)
    {
        // An unknown language selects the default name and table, so currentLocalKey can differ
        // from the language asked for.
        var table = allDictionaries.Find(language);
        currentLocalKey = table?.langName ?? defaultFileName;
        currentDictionary = table?.dictionary ?? mainDictionary;
    }

    private IEnumerator<Wait> DownloadPhrases(string folder)
    {
        if (!Servers.MayContact(folder))
        {
            yield break;
        }

        foreach (var file in localisationFiles)
        {
            using var download = App.Web.Get($"{folder}{file.fileName}.json", DownloadTimeout);
            yield return Wait.Until(() => download.IsDone);
            // A failed download is skipped, and the phrases already loaded stay in use.
            if (download.Succeeded)
            {
                allDictionaries.TryMerge(file, download.Text);
            }
        }
    }
}
