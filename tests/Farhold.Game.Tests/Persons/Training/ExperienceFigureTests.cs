/*
 * Compares the experience figure on the hero screen and in the training window with one expected
 * text per language. The Persons table is altered so that the figure passes a thousand and needs a
 * group separator.
 */
using Farhold.Game.Core;
using Farhold.Game.Persons.Details;
using Farhold.Game.Persons.Training;
using Farhold.Game.Sdk.Localization;
using static Farhold.Game.Tests.Persons.HeroGame;

namespace Farhold.Game.Tests.Persons.Training;

/// <summary>The hero screen and its training window write one level's experience alike.</summary>
public sealed class ExperienceFigureTests : IDisposable
{
    // The second level costs 1605 experience above the first.
    private readonly GameDriver game = Start((Constants.ConfigNames.Persons, Heroes.Replace("\"exp\": 300", "\"exp\": 1705")));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("en", "0/1,605")]
    [InlineData("ru", "0/1\u00a0605")]
    public void BothWriteTheFigureAsTheLanguageDoes(string language, string expected)
    {
        LOC.instance!.ChangeLanguage(language);
        game.Persons.SetLevel(1, 2);
        game.OpenHero(1);

        Assert.Equal(expected, game.Find<PersonScreenUIView>().PersonLevelProgressText.Text);

        game.Click(language == "en" ? "Train" : "Тренировать");

        // The window's line goes on after the figure, so its start is compared.
        Assert.StartsWith(expected, game.Find<PersonTrainingWindowUIView>().currentExpText.Layout.PlainText, StringComparison.Ordinal);
    }
}
