/*
 * Changes the language while a box window is open and checks that its names, group titles and
 * counts are written anew. The game is started in a field, and xUnit builds a new instance of the
 * class for each test, so a language changed in one does not carry its windows into the next. The
 * chance is the exception: it is set against the host's number locale instead of the game's
 * language.
 */
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Chests.Contents;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Items.Chests;

/// <summary>The box windows, open while the language is changed over them.</summary>
public sealed class ChestLanguageTests : IDisposable
{
    /// <summary>
    /// The plain names become "##" keys, so that they are looked up in the current language; a
    /// literal name would read the same in both. Gear has one grouped and one ungrouped drop, which
    /// gives its contents exactly one group title.
    /// </summary>
    private readonly GameDriver game = ItemGame.Start(
        (Catalogue.Item1, Catalogue.Item2.Replace("\"Supply\"", "\"##item_401_name\"")
            .Replace("\"Gear\"", "\"##item_402_name\"")),
        ItemFixtures.Chests((Gear, [Drop(Visor, 4, group: 3), Drop(Credits, 5)])));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheListOfBoxesFollows()
    {
        game.Give(Supply, 1);
        game.Click("Boxes");
        Assert.Contains("Supply box", game.TextsIn("Chest 401"));

        // No step follows the change, so the list has to rewrite its texts within this call.
        LOC.instance!.ChangeLanguage("ru");

        Assert.Contains("Бокс с припасами", game.TextsIn("Chest 401"));
    }

    [Fact]
    public void TheContentsFollowWithoutDoublingTheirGroups()
    {
        UIService.OpenChestInformationWindow(game.Get<IChestController>().GetChestInfo(Gear));
        game.Wait(0.3);

        LOC.instance!.ChangeLanguage("ru");
        game.Step();

        var window = game.Find<ChestInformationWindowUIView>();
        Assert.Equal("Бокс со снаряжением", window.title.Text);
        // Elements replaced by the change can still be found while they wait to be destroyed, so
        // doomed ones are left out of the count.
        Assert.Equal(
            ["Предмет 3"],
            window.scrollRoot.FindAllBelow<TitledItemsGroupUIElement>().Where(group => !group.Owner.IsDoomed)
                .Select(group => group.title.Text));
    }

    [Fact]
    public void CountsAreWrittenAsTheLanguageWritesThem()
    {
        game.Give(Credits, 12_345);
        var held = game.Held(Credits);
        // The range guarantees exactly one thousands separator, which the expected texts below
        // rely on: 12345 splits into 12 and 345.
        Assert.InRange(held, 10_000, 999_999);
        UIService.OpenChestInformationWindow(game.Get<IChestController>().GetChestInfo(Gear));
        game.Wait(0.3);
        Assert.Contains($"x{held / 1000},{held % 1000:000}", game.Texts);

        LOC.instance!.ChangeLanguage("ru");
        game.Step();

        // Russian separates thousands with a no-break space, so an ordinary space would not match.
        Assert.Contains($"x{held / 1000}\u00a0{held % 1000:000}", game.Texts);
    }

    // The chance follows the system's way of writing numbers, which the game's language does not change.
    [Theory]
    [InlineData("en_US.UTF-8", ":100.0%")]
    [InlineData("ru_RU.UTF-8", ":100,0 %")]
    [InlineData("C", ":100.0%")]
    public void TheChanceIsWrittenAsTheSystemWritesNumbers(string locale, string chance)
    {
        game.Host.Shell.NumberLocale = locale;
        // The game's language is set against the locale, Russian for "en_US" and English for
        // "ru_RU", so a chance written in the game's language would fail.
        LOC.instance!.ChangeLanguage(locale.StartsWith("ru", StringComparison.Ordinal) ? "en" : "ru");
        UIService.OpenChestInformationWindow(game.Get<IChestController>().GetChestInfo(Gear));
        game.Wait(0.3);

        Assert.Equal(
            [chance, chance],
            game.Find<ChestInformationWindowUIView>().scrollRoot.FindAllBelow<ChestItemUIView>().Select(row => row.chanceText.Text));
    }
}
