using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Tests.Sdk.Localization;

// What the program says when it refuses to start, before any save or setting is open: in the system's language.
public sealed class LaunchPhrasesTests
{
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
        Assert.Null(phrases.Format("##no such phrase"));
    }

    [Fact]
    public void UnreadableTablesLeaveTheCallerItsOwnWords()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Directory.CreateDirectory(Path.Join(folder.FullName, "localization"));
            File.WriteAllText(Path.Join(folder.FullName, "Languages.json"), """[{ "fileName": "ru", "language": "ru" }]""");
            File.WriteAllText(Path.Join(folder.FullName, "localization", "ru.json"), "{ \"##refusal_running\": ");

            Assert.Null(LaunchPhrases.Of(new ContentStore([folder.FullName]), "ru").Format(LaunchPhrases.AlreadyRunning, "/data"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
