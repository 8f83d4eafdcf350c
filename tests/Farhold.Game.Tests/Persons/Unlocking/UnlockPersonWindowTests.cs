using Farhold.Engine.Drawing;
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Characters;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Unlocking;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Tests.Campaign.Data;
using Farhold.Game.Tests.Driving;
using Farhold.Game.Tests.Progression;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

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

    // The player leaves the quests by another quest's Go, straight into the room window it points at, with no moment on the
    // outpost in between, and builds the room there; Rook is greeted once the build is done and that window has gone.
    [Fact]
    public void AHeroWhoseQuestIsClaimedIsGreetedAfterTheQuestsAreLeftByAnotherQuestsGo()
    {
        const int Rook = 4, RookQuest = 110, ServerRoomQuest = 111;
        using var game = GameDriver.Launch();
        game.Get<IChapterAndBattleController>().Win(101, 102, 103, 104, 105);
        game.Click("Quests");
        game.Click($"Quest{RookQuest} > Claim");
        game.Wait(2);
        Assert.Contains(Rook, game.Get<IPersonController>().GetPersonsIds());

        game.Click($"Quest{ServerRoomQuest} > Go");
        game.Wait(1);
        Assert.Empty(Greeted);
        game.Click("Upgrade");
        game.Wait(1);
        Assert.Empty(Greeted);

        // The build takes 5 s, and the room's window closes by itself when it is done.
        game.Wait(6);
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

    // A player who closes the quests on the way to the heroes clicks there a moment later, before the card that came up in
    // between has been taken in; that click leaves it, and one made once it has been seen closes it.
    [Fact]
    public void AClickOnTheWayFromTheQuestsToTheHeroesLeavesTheNewHerosCardShowing()
    {
        const int RookQuest = 110;
        using var game = GameDriver.Launch();
        game.Get<IChapterAndBattleController>().Win(101, 102, 103, 104, 105);
        var heroes = game.PointOn("Heroes");
        game.Click("Quests");
        game.Click($"Quest{RookQuest} > Claim");
        game.Wait(1);
        game.Click("[Window] QuestListWindowUI > Close");

        game.Wait(1.5);
        game.Host.Click(heroes);
        game.Wait(0.5);
        Assert.Equal(["Rook"], Greeted);

        game.Wait(UnlockPersonWindowUIView.SettleSeconds);
        game.Host.Click(heroes);
        game.Wait(0.5);
        Assert.Empty(Greeted);
    }

    // Cog's shards are chapter 2's reward, claimed on the battles list that 2.8 comes back to, where a player who was firing
    // ultimates to the end of it may still be tapping. The card comes up there once the reward has gone, before 3.1 can be
    // started; that run of taps leaves it and reaches nothing beneath, and a tap once the run has stopped closes it.
    [Fact]
    public void TheHeroOfAChaptersRewardIsGreetedOnTheBattlesListAndOutlastsTheTapsOfTheFight()
    {
        using var game = GameDriver.Launch();
        var campaign = game.Get<IChapterAndBattleController>();
        campaign.Win(101, 102, 103, 104, 105, 106, 107, 108);
        game.Get<IChaptersDynamicDataManager>().SetChapterRewardGiven(1);
        campaign.Win(201, 202, 203, 204, 205, 206, 207, 208);
        UIService.OpenBattlesListScreen(2, 208);
        game.Wait(1);
        var beside = new Vector2(App.ScreenSize.X * 0.1f, App.ScreenSize.Y * 0.5f);

        game.Click("Claim");
        for (var tap = 0; tap < 10; tap++)
        {
            game.Wait(0.4);
            game.Host.Click(beside);
        }

        Assert.Contains(7, game.Get<IPersonController>().GetPersonsIds());
        Assert.Equal(["Cog"], Greeted);
        Assert.Equal(ScreenId.BattlesListScreen, UIService.TopScreen());

        game.Wait(1.5);
        game.Host.Click(beside);
        game.Wait(0.5);
        Assert.Empty(Greeted);
        Assert.False(UIService.IsOpenedAnyWindow());
    }

    // The outpost is closed for a battle in the frame of the Start button, and lives to that frame's end: a hero who joined on
    // the team's screen is not greeted then, over the battle and its dialog, but on the battles list that the battle comes
    // back to.
    [Fact]
    public void AHeroWhoJoinsOnTheWayToABattleIsGreetedAfterItNotOverIt()
    {
        const int RookShards = 104;
        using var game = GameDriver.Launch();
        game.Get<IChapterAndBattleController>().Win(101);
        game.Get<IBattleController>().SetAutoWin(true);
        UIService.OpenBattlesListScreen(1, 102);
        game.Wait(1);
        game.Click("Battle102");
        game.Click("Fight");
        game.Drag(game.Find("Crew > Vega"), game.Find("Slot0"));
        game.Get<IInventoryController>().AddItems(new Dictionary<int, int> { [RookShards] = 100 }, InventoryItemSender.Chest);
        game.Wait(1);
        Assert.Contains(4, game.Get<IPersonController>().GetPersonsIds());

        game.Click("Start");
        game.WaitFor("Continue");
        Assert.Empty(Greeted);
        game.WaitUntil(() =>
        {
            if (game.Sees("Continue") && !game.Sees("Victory"))
            {
                game.Click("Continue");
            }

            return game.Sees("Victory");
        }, maxSeconds: 60, "the end of the battle");
        Assert.Empty(Greeted);

        game.Click("Continue");
        game.WaitFor("Battle102");
        game.Wait(1);
        Assert.Equal(["Rook"], Greeted);
    }

    // A hero who joins while a screen covers the outpost, here from shards that a box gives on the crew's screen, is greeted
    // when that screen has gone, not over it.
    [Fact]
    public void AHeroWhoJoinsOverAScreenIsGreetedOnceTheOutpostIsBack()
    {
        const int RookShards = 104;
        using var game = GameDriver.Launch();
        game.Click("Heroes");
        game.Get<IInventoryController>().AddItems(new Dictionary<int, int> { [RookShards] = 100 }, InventoryItemSender.Chest);
        game.Wait(1);
        Assert.Contains(4, game.Get<IPersonController>().GetPersonsIds());
        Assert.Empty(Greeted);

        game.Click("Back");
        game.Wait(1);
        Assert.Equal(["Rook"], Greeted);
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

    // Every part of the hero's drawing, down to the feet, lies in what the card draws, and the frame cuts none of it.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void EveryHeroStandsWholeOnTheCard(int width, int height)
    {
        using var game = GameDriver.Launch(new() { ScreenSize = new(width, height) });
        foreach (var hero in Tables.Heroes)
        {
            UIService.OpenUnlockPersonWindow(hero.person_id);
            game.Wait(1);
            var picture = game.Find<UnlockPersonWindowUIView>().personAvatar;
            var shown = Assert.IsType<Sprite>(picture.Shown);

            var figure = Sprite.LoadParts(CharacterTemplate.Folder + hero.skin_default).Select(InFile)
                .Aggregate((all, part) => Rect.FromCorners(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
            var drawn = InFile(shown);
            Assert.True(drawn.X <= figure.X && drawn.Y <= figure.Y && drawn.MaxX >= figure.MaxX && drawn.MaxY >= figure.MaxY,
                $"{hero.skin_default}: {figure} is drawn from {drawn}");

            var place = picture.RectTransform.ScreenBounds!.Value;
            var fitted = shown.Size * MathF.Min(place.Width / shown.Size.X, place.Height / shown.Size.Y);
            var onScreen = new Rect(place.Center - (fitted / 2), fitted);
            var seen = Sight.AreaOf(picture.Owner)!.Value;
            Assert.True(seen.X <= onScreen.X + 1 && seen.Y <= onScreen.Y + 1 && seen.MaxX >= onScreen.MaxX - 1
                && seen.MaxY >= onScreen.MaxY - 1, $"{hero.skin_default}: {onScreen} is cut to {seen}");
            UIService.CloseAllWindows();
            game.Step();
        }
    }

    // The card has no frame: over the outpost, the selected room's bar lies under the hero's name and the welcome button. It
    // is covered there, so that no words show through under the card's own: hiding the bar changes nothing that is seen.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void TheSelectedRoomsBarDoesNotShowThroughUnderTheNewHerosCard(int width, int height)
    {
        using var game = GameDriver.Launch(new() { ScreenSize = new(width, height) });
        game.Click("Command centre");
        game.Wait(1);
        Assert.Contains("Command centre lvl. 1", game.TextsIn("RoomButtons"));
        UIService.OpenUnlockPersonWindow(2);
        game.Wait(2);

        var bar = game.Find("RoomButtons");
        using var shown = game.Host.Render();
        bar.SetActive(false);
        using var hidden = game.Host.Render();
        var (over, under) = (shown.GetPixels(), hidden.GetPixels());
        var most = Enumerable.Range(0, over.Length).Max(i => MathF.Max(
            MathF.Max(MathF.Abs(over[i].R - under[i].R), MathF.Abs(over[i].G - under[i].G)), MathF.Abs(over[i].B - under[i].B)));
        Assert.True(most < 0.01f, $"The bar under the card changes a pixel by {most:0.00}.");
    }

    // The sprite's rectangle in the coordinates of its file, with y pointing down.
    private static Rect InFile(Sprite sprite) => new(
        new Vector2(sprite.Origin.X - (sprite.Pivot.X * sprite.Size.X), sprite.Origin.Y + (sprite.Pivot.Y * sprite.Size.Y) - sprite.Size.Y),
        sprite.Size);
}
