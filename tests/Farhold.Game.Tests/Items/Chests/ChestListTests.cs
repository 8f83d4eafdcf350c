/*
 * Checks that the open list of boxes renames its entries as soon as the language changes, using a
 * catalogue whose Supply name is a localization key and not a literal text.
 */
using Farhold.Game.Sdk.Localization;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Items.Chests;

public sealed class ChestListTests
{
    [Fact]
    public void TheOpenListFollowsAChangeOfLanguage()
    {
        var (name, items) = Catalogue;
        using var game = ItemGame.Start((name, items.Replace("\"Supply\"", "\"##item_401_name\"")));
        game.Give(Supply, 1);
        game.Click("Boxes");
        Assert.Contains("Supply box", game.TextsIn("Chest 401"));

        LOC.instance!.ChangeLanguage("ru");

        Assert.Contains("Бокс с припасами", game.TextsIn("Chest 401"));
    }
}
