using System.Text.Json;
using Farhold.Engine.Platform;

namespace Farhold.Game.Sdk.Localization;

/// <summary>
/// Phrases for what the program says before the game can run, as when it refuses to start. The save, where a chosen language
/// is kept, is not open yet, so they are in the system's language as the game picks it for a player who chose none, and in
/// English where the game has no table for that language.
/// </summary>
public sealed class LaunchPhrases
{
    /// <summary>The title of a refusal to start.</summary>
    public const string RefusalTitle = "##refusal_title";

    /// <summary>Another copy of the game holds the data folder {0}.</summary>
    public const string AlreadyRunning = "##refusal_running";

    /// <summary>The data folder {0} cannot be used, for the reason {1}.</summary>
    public const string FolderUnusable = "##refusal_folder";

    /// <summary>The reason given when a file stands where the data folder should be.</summary>
    public const string NotAFolder = "##refusal_not_folder";

    /// <summary>The reason given when a file, {0}, stands where a folder on the way to the data folder should be.</summary>
    public const string FileInPath = "##refusal_file_in_path";

    /// <summary>The data folder is the root of a drive or belongs to the system.</summary>
    public const string SystemFolder = "##refusal_system_folder";

    /// <summary>The data folder is the user's home folder itself.</summary>
    public const string HomeFolder = "##refusal_home_folder";

    private const string DefaultTable = "en";

    private readonly Dictionary<string, string> table;
    private readonly Dictionary<string, string> english;

    private LaunchPhrases(Dictionary<string, string> table, Dictionary<string, string> english) =>
        (this.table, this.english) = (table, english);

    /// <param name="systemLanguage">The system's locale, such as "ru_RU.UTF-8" or "ru".</param>
    public static LaunchPhrases Of(ContentStore content, string systemLanguage)
    {
        var files = Read<LocalisationFile[]>(content, "Languages") ?? [];
        var name = LOC.TableFor(files, Device.LanguageOf(systemLanguage)) ?? DefaultTable;
        var english = Table(content, DefaultTable);
        return new LaunchPhrases(name == DefaultTable ? english : Table(content, name), english);
    }

    /// <summary>The phrase filled with its arguments; null when neither table has it, so that the caller says it itself.</summary>
    public string? Format(string phrase, params object[] arguments) =>
        table.GetValueOrDefault(phrase) is { Length: > 0 } text || english.TryGetValue(phrase, out text)
            ? string.Format(text, arguments)
            : null;

    /// <summary>
    /// Why the data folder at <paramref name="path"/> cannot be used: in the system's language where the game can tell the
    /// reason itself, and otherwise the system's own words.
    /// </summary>
    public string ReasonFolderUnusable(string path, Exception failure) =>
        (failure is SystemFolderException refusal ? Format(refusal.IsHome ? HomeFolder : SystemFolder)
            : File.Exists(path) ? Format(NotAFolder)
            : FileOnTheWay(path) is { } file ? Format(FileInPath, file)
            : null)
        ?? failure.Message;

    // The nearest of the folders that lead to the path that is in fact a file, so that no folder can be made inside it.
    private static string? FileOnTheWay(string path)
    {
        try
        {
            for (var above = Path.GetDirectoryName(Path.GetFullPath(path)); above is { Length: > 0 }; above = Path.GetDirectoryName(above))
            {
                if (File.Exists(above))
                {
                    return above;
                }
            }
        }
        catch (Exception failure) when (failure is ArgumentException or IOException or NotSupportedException or System.Security.SecurityException)
        {
        }

        return null;
    }

    private static Dictionary<string, string> Table(ContentStore content, string name) =>
        Read<Dictionary<string, string>>(content, LOC.LOCALIZATION_DIR + name) ?? [];

    // A table that cannot be read costs only its language here: the game itself reports it once it runs.
    private static T? Read<T>(ContentStore content, string path)
        where T : class
    {
        try
        {
            return content.LoadJson<T>(path);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
