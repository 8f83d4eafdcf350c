using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Unlocking;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;

namespace Farhold.Game.Tests.Persons.Unlocking;

public sealed class UnlockPersonWindowTests
{
    private static IEnumerable<string> Greeted =>
        App.Scenes.FindAll<UnlockPersonWindowUIView>().Select(window => window.personName.Text);

    [Fact]
    public void HeroesGatheredTogetherAreGreetedOneByOneOnceTheOutpostIsBack()
    {
        using var game = new GameDriver(HeroGame.Services().Host);
        game.Get<IInventoryController>().AddItems(new Dictionary<int, int> { [103] = 10, [104] = 12 }, InventoryItemSender.Chest);
        game.Wait(1);
        Assert.Empty(Greeted);

        UIService.OpenMainScreen();
        game.Wait(1);
        Assert.Equal(["Cy"], Greeted);

        game.Click("Welcome aboard");
        game.Wait(1);
        Assert.Equal(["Dot"], Greeted);

        game.Host.Click(new Vector2(20, 20));
        game.Wait(1);
        Assert.Empty(Greeted);
    }

    [Fact]
    public void TheNameFollowsAChangeOfLanguageWithoutThePortraitGrowingAgain()
    {
        var heroes = HeroGame.Heroes.Replace("\"name\": \"Cy\"", "\"name\": \"##person_3_name\"");
        using var game = HeroGame.Start((Constants.ConfigNames.Persons, heroes));
        UIService.OpenUnlockPersonWindow(3);
        game.Wait(1);
        Assert.Equal(["Mira"], Greeted);

        LOC.instance!.ChangeLanguage("ru");
        game.Step();

        Assert.Equal(["Мира"], Greeted);
        Assert.Equal(Vector3.One, game.Find<UnlockPersonWindowUIView>().portrait.Transform.LocalScale);
    }
}
