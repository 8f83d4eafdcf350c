/*
 * Checks the messages shown when the game cannot start, built by LaunchPhrases from a content
 * store and a locale string alone, with no host launched. A refusal about the folder takes two
 * steps: ReasonFolderUnusable turns the path and the exception into a reason, and Format puts path
 * and reason into the sentence. The tests set up real files in the temporary folder, since the
 * reason can depend on what is on the disk, and delete them afterwards.
 */
using Farhold.Engine.Platform;
using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Tests.Sdk.Localization;

// What the program says when it refuses to start, before any save or setting is open: in the system's language.
public sealed class LaunchPhrasesTests
{
    /// <summary>
    /// Region and encoding do not matter: "ru_RU.UTF-8" and "ru" give the same text. German and an
    /// empty locale fall back to English.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8", "Игра уже запущена с папкой данных /data.")]
    [InlineData("ru", "Игра уже запущена с папкой данных /data.")]
    [InlineData("en_GB.UTF-8", "The game is already running on the data folder /data.")]
    [InlineData("de_DE.UTF-8", "The game is already running on the data folder /data.")]
    [InlineData("", "The game is already running on the data folder /data.")]
    public void ARefusalIsInTheSystemsLanguageWhereTheGameHasIt(string locale, string expected)
    {
        var phrases = LaunchPhrases.Of(new ContentStore([ShippedContent.Folder]), locale);

        Assert.Equal(expected, phrases.Format(LaunchPhrases.AlreadyRunning, "/data"));
        // An unknown key gives null and not the key itself, so a caller can tell that there is no
        // phrase.
        Assert.Null(phrases.Format("##no such phrase"));
    }

    // The system words its own reasons in English whatever the locale, so a file in the folder's place is told by the game.
    [Theory]
    [InlineData("ru_RU.UTF-8", "file", "Не удаётся открыть папку данных «{0}»: это файл, а не папка.")]
    [InlineData("en_US.UTF-8", "file", "Cannot use the data folder “{0}”: it is a file, not a folder.")]
    [InlineData("ru_RU.UTF-8", "system", "Не удаётся открыть папку данных «{0}»: это системная папка; дайте игре отдельную папку.")]
    [InlineData("en_US.UTF-8", "system", "Cannot use the data folder “{0}”: it is a system folder; give the game a folder of its own.")]
    [InlineData("ru_RU.UTF-8", "home", "Не удаётся открыть папку данных «{0}»: это ваша домашняя папка; дайте игре отдельную папку.")]
    [InlineData("en_US.UTF-8", "home", "Cannot use the data folder “{0}”: it is your home folder; give the game a folder of its own.")]
    [InlineData("ru_RU.UTF-8", "locked", "Не удаётся открыть папку данных «{0}»: Access denied.")]
    public void AnUnusableFolderIsToldWhyInTheSystemsLanguageWhereTheGameKnows(string locale, string kind, string expected)
    {
        var phrases = LaunchPhrases.Of(new ContentStore([ShippedContent.Folder]), locale);
        var path = Path.Join(Path.GetTempPath(), Path.GetRandomFileName());
        // Only this case puts something at the path. In the others nothing exists there, and the
        // File.Delete at the end does nothing for a missing file.
        if (kind == "file")
        {
            File.WriteAllText(path, "not a folder");
        }

        try
        {
            // "file" and "locked" both take the last arm and get the same exception, so only the
            // file on the disk tells them apart. For "locked" the exception's own English message
            // ends up inside the Russian sentence.
            Exception failure = kind switch
            {
                "system" => new SystemFolderException("It is a system folder."),
                "home" => new SystemFolderException("It is your home folder.") { IsHome = true },
                _ => new UnauthorizedAccessException("Access denied."),
            };
            var reason = phrases.ReasonFolderUnusable(path, failure);

            // The path is random, so the expected text carries {0} and is filled in here.
            Assert.Equal(string.Format(expected, path), phrases.Format(LaunchPhrases.FolderUnusable, path, reason));
        }
        finally
        {
            File.Delete(path);
        }
    }

    // The system's own words for a file part way along the path are English too, and name no file.
    [Theory]
    [InlineData("ru_RU.UTF-8", "Не удаётся открыть папку данных «{0}»: «{1}» — это файл, и папку в нём создать нельзя.")]
    [InlineData("en_US.UTF-8", "Cannot use the data folder “{0}”: “{1}” is a file, so no folder can be made in it.")]
    public void AFileOnTheWayToTheFolderIsNamedInTheSystemsLanguage(string locale, string expected)
    {
        var phrases = LaunchPhrases.Of(new ContentStore([ShippedContent.Folder]), locale);
        var file = Path.Join(Path.GetTempPath(), Path.GetRandomFileName());
        File.WriteAllText(file, "not a folder");
        var path = Path.Join(file, "saves", "mine");

        try
        {
            // The exception mentions only the full path, so the blocking file has to be found by
            // looking at the disk. It fills {1} in the expected text.
            var failure = new DirectoryNotFoundException($"Could not find a part of the path '{path}'.");
            var reason = phrases.ReasonFolderUnusable(path, failure);

            Assert.Equal(string.Format(expected, path, file), phrases.Format(LaunchPhrases.FolderUnusable, path, reason));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void UnreadableTablesLeaveTheCallerItsOwnWords()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Directory.CreateDirectory(Path.Join(folder.FullName, "localization"));
            File.WriteAllText(Path.Join(folder.FullName, "Languages.json"), """[{ "fileName": "ru", "language": "ru" }]""");
            // The JSON breaks off after the key, while the language list above is valid, so the
            // failure lies in the phrase table alone. Format then answers null instead of
            // throwing, and the caller can use its own words.
            File.WriteAllText(Path.Join(folder.FullName, "localization", "ru.json"), "{ \"##refusal_running\": ");

            Assert.Null(LaunchPhrases.Of(new ContentStore([folder.FullName]), "ru").Format(LaunchPhrases.AlreadyRunning, "/data"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
