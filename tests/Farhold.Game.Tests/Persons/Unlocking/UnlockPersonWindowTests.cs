using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Unlocking;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Tests.Progression;
using Farhold.Game.Ui;

namespace Farhold.Game.Tests.Persons.Unlocking;

public sealed class UnlockPersonWindowTests
{
    private static IEnumerable<string> Greeted =>
        App.Scenes.FindAll<UnlockPersonWindowUIView>().Select(window => window.personName.Text);

    // Rook's shards are a quest's reward on the shipped tables; he is greeted as those of a box or a battle are.
    [Fact]
    public void AHeroWhoseShardsAQuestGivesIsGreetedOnceTheQuestsAreClosed()
    {
        const int Rook = 4, RookQuest = 110;
        using var game = GameDriver.Launch();
        var campaign = game.Get<IChapterAndBattleController>();
        campaign.Win(101, 102, 103, 104, 105);
        game.Step();
        Assert.DoesNotContain(Rook, game.Get<IPersonController>().GetPersonsIds());

        game.Click("Quests");
        game.Click($"Quest{RookQuest} > Claim");
        game.Wait(2);
        Assert.Contains(Rook, game.Get<IPersonController>().GetPersonsIds());
        game.Click("[Window] QuestListWindowUI > Close");
        game.Wait(2);

        Assert.Equal(["Rook"], Greeted);
    }

    // The card comes up where the player has just closed the quests; a second tap there, as on a close that seemed slow to
    // answer, would take it away before it was seen.
    [Fact]
    public void ATapThatFollowsTheClosingOfTheQuestsLeavesTheNewHerosCardShowing()
    {
        const int RookQuest = 110;
        using var game = GameDriver.Launch();
        game.Get<IChapterAndBattleController>().Win(101, 102, 103, 104, 105);
        game.Click("Quests");
        game.Click($"Quest{RookQuest} > Claim");
        game.Wait(1);
        var close = game.PointOn("[Window] QuestListWindowUI > Close");

        game.Host.Click(close);
        game.Wait(0.4);
        game.Host.Click(close);
        game.Wait(0.4);
        Assert.Equal(["Rook"], Greeted);

        game.Wait(UnlockPersonWindowUIView.SettleSeconds);
        game.Host.Click(close);
        game.Wait(0.5);
        Assert.Empty(Greeted);
    }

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

        game.Wait(UnlockPersonWindowUIView.SettleSeconds);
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
