/*
 * Drives the quest window as a player would and checks its rows, buttons, badges and texts. Tests
 * prepare progress on the services first, then OpenQuests wraps the same host in a driver, opens
 * the main screen and clicks through to the window, which starts on the story tab. Rows reads the
 * row views from the scene anew at each call, since a claim replaces them. Progress made while the
 * window is open needs a Step before the rows are read.
 */
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Progression.Quests.Listing;
using Farhold.Game.Progression.Rewards;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Tests.Items;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Progression.Quests.QuestType;
using static Farhold.Game.Tests.Progression.Quests.QuestFixtures;

namespace Farhold.Game.Tests.Progression.Quests;

public sealed class QuestWindowTests
{
    [Fact]
    public void TheStoryTabListsThePresentChapterAndWhateverWaitsToBeClaimed()
    {
        using var services = Start(
            Story(1, ITEMS_BUY), Story(2, ITEMS_COLLECT, 1, 5, chapter: 2), Story(3, ITEMS_BUY, target: 0, chapter: 2),
            Story(4, BATTLE_COMPLETE, 11, chapter: 3), Daily(5, ITEMS_BUY, chapter: 2));
        services.Get<IChapterAndBattleController>().Win(11, 12);
        // Winning battles 11 and 12 and marking the reward of chapter 1 as given makes chapter 2
        // the present one.
        services.Get<IChaptersDynamicDataManager>().SetChapterRewardGiven(1);
        services.Collect(1, 3);

        var game = OpenQuests(services);

        // Quest 4 belongs to chapter 3 but waits to be claimed, so it is listed, and first. Quest
        // 1 is unfinished in a chapter already left and drops out; quest 5 is a daily and belongs
        // to the other tab.
        Assert.Equal([4, 2, 3], Rows().Select(row => row.QuestId));
        // Quest 2 stands at 3 / 5 = 0.6. Quest 3 has a target of 0, where a plain division would
        // be 0 / 0, and its bar must read full.
        Assert.Equal([1, 0.6f, 1], Rows().Select(row => row.progessBar.FillAmount));
        Assert.Equal(["Task 2", "3/5"], game.TextsIn("Quest2").Take(2));
        Assert.True(game.Sees("Quest4 > Claim") && game.Sees("Quest2 > Go"));

        game.Click("DailyTab");
        Assert.Equal([5], Rows().Select(row => row.QuestId));
    }

    [Fact]
    public void AnOpenWindowFollowsAChangeOfLanguage()
    {
        var quest = Story(1, ITEMS_BUY);
        quest.description = "##quest_1001";
        quest.rewards = [new() { item_id = ItemFixtures.Crystals, count = 12_345 }];
        using var services = Start(quest);
        var game = OpenQuests(services);
        Assert.Equal("Win 5 battles or raids", game.TextsIn("Quest1").First());
        Assert.Contains(game.TextsIn("Quest1"), text => text.EndsWith("x12,345", StringComparison.Ordinal));

        Assert.StartsWith("Daily\n", game.TextsIn("DailyTab").First(), StringComparison.Ordinal);

        // The window stays open here, so the texts below can only change if it rewrites them
        // itself, including the grouping of digits: a comma in English, a no-break space in
        // Russian.
        LOC.instance!.ChangeLanguage("ru");

        Assert.Equal("Одержите 5 побед в боях или рейдах", game.TextsIn("Quest1").First());
        Assert.Contains(game.TextsIn("Quest1"), text => text.EndsWith("x12\u00a0345", StringComparison.Ordinal));
        Assert.StartsWith("Ежедневные\n", game.TextsIn("DailyTab").First(), StringComparison.Ordinal);
    }

    [Fact]
    public void AClaimFliesFromItsRowWhichThenSinksAndTakesTheBadgeWithIt()
    {
        using var services = Start(Daily(1, ITEMS_BUY), Daily(2, ITEMS_COLLECT, 1));
        var game = OpenQuests(services);
        // Both quests are dailies, which leaves the story tab empty and its warning showing.
        Assert.True(game.Find<QuestListWidowUIView>().noElementsWarning.ActiveSelf);
        game.Click("DailyTab");
        Assert.False(game.Sees("Quests > Badge"));

        services.Collect(1);
        game.Step();
        Assert.Equal([2, 1], Rows().Select(row => row.QuestId));
        Assert.True(game.Sees("Quests > Badge") && game.Sees("DailyTab > Badge") && !game.Sees("ChaptersTab > Badge"));

        // Read before the click, because the claim rebuilds the rows and quest 2 then moves to the
        // bottom.
        var start = Rows()[0].GetRewardPosition();
        game.Click("Quest2 > Claim");

        var icon = Assert.Single(game.Find<RewardsAnimScreenUIView>().root.Children);
        Assert.InRange(Vector3.Distance(start, icon.Transform.Position), 0, 1);
        // The crystals are already in the inventory while the icon is still in flight; the
        // animation does not carry the payment.
        Assert.Equal(10, game.Get<IInventoryController>().GetCountItems(ItemFixtures.Crystals));
        Assert.Equal([1, 2], Rows().Select(row => row.QuestId));
        Assert.True(game.Sees("Quest2 > Claimed"));
        Assert.False(game.Sees("Quest2 > Action") || game.Sees("Quests > Badge"));
    }

    [Fact]
    public void AClaimThatFinishesTheTallyInsideItsOwnClickShowsBothRows()
    {
        using var services = Start(Daily(1, ITEMS_COLLECT, 1), Daily(2, DAILY_COUNT));
        services.Collect(1);
        var game = OpenQuests(services);
        game.Click("DailyTab");

        // This claim also completes quest 2, so a change of another quest arrives while the click
        // is still being handled. The claimable row must end up on top and the claimed one below.
        game.Click("Quest1 > Claim");
        game.Step();

        Assert.Equal([2, 1], Rows().Select(row => row.QuestId));
        Assert.True(game.Sees("Quest2 > Claim") && game.Sees("Quest1 > Claimed"));
        Assert.True(game.Sees("DailyTab > Badge"));
    }

    // A claim builds the rows anew and the next quest's Claim moves up under the pointer: the second press of a double click
    // claims nothing, and a click a moment later claims that quest as meant.
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(PointerDispatcher.SpentTapSeconds, 2)]
    public void ADoubleClickOnClaimClaimsOneQuest(float pause, int claimed)
    {
        using var services = Start(Daily(1, ITEMS_COLLECT, 1), Daily(2, ITEMS_COLLECT, 1), Daily(3, ITEMS_BUY));
        services.Collect(1);
        var game = OpenQuests(services);
        game.Click("DailyTab");
        // The point is taken once, before the rows move, so both clicks land on the same spot of
        // the screen.
        var claim = game.PointOn("Quest1 > Action");

        game.Host.Click(claim);
        game.Wait(pause);
        // Makes sure that the second click does land on quest 2's button. Otherwise the short
        // pause would pass merely because the click missed.
        Assert.True(App.Pointer.HitTest(claim)?.IsAtOrBelow(game.Find("Quest2 > Action")));
        game.Host.Click(claim);
        game.Wait(0.3);

        Assert.Equal(claimed, Rows().Count(row => row.isEndedObject.ActiveSelf));
    }

    [Fact]
    public void TheDailyTabCountsDownToMidnightWhichReplacesItsRowsAndClearsTheBadge()
    {
        using var services = Start(Daily(1, ITEMS_COLLECT, 1));
        services.Collect(1);
        var game = OpenQuests(services);
        game.Click("DailyTab");

        // Stops 70.5 seconds before midnight UTC, so the label reaches 1m 8s about two seconds
        // later, inside the four seconds allowed.
        game.Skip(App.Clock.UtcNow.Date.AddDays(1).AddSeconds(-70.5) - App.Clock.UtcNow);
        game.WaitUntil(() => game.Texts.Any(text => text.Trim() == "Daily\n1m 8s"), maxSeconds: 4);
        Assert.True(game.Sees("Quests > Badge"));

        // Less than 70.5 seconds remain, so 72 cross midnight. The table has a single daily, which
        // is drawn again with its progress cleared: Go replaces Claim.
        game.Skip(TimeSpan.FromSeconds(72));
        Assert.True(game.Sees("Quest1 > Go"));
        Assert.False(game.Sees("Quests > Badge"));
    }

    [Theory]
    [InlineData(ROOM_BUILD, "RoomInfoWindowUI")]
    [InlineData(GET_HERO_LEVEL, "PersonsListScreenUI")]
    [InlineData(HERO_RANKUP, "PersonsListScreenUI")]
    [InlineData(BATTLE_COMPLETE, "ChaptersListScreenUI")]
    [InlineData(ITEMS_REWARD, "ChaptersListScreenUI")]
    [InlineData(ITEMS_BUY, "ShopScreenUI")]
    [InlineData(GET_HERO_TYPE, "ShopScreenUI")]
    [InlineData(GET_HERO, null)]
    [InlineData(ITEMS_COLLECT, null)]
    public void TheGoButtonLeavesTheWindowForThePlaceToAdvanceTheQuest(QuestType type, string? destination)
    {
        // Hero 2 is in the crew from the start, hero 3 is not.
        using var services = Start(Story(1, type, type == GET_HERO ? 3 : Mine));
        var game = OpenQuests(services);

        game.Click("Go");

        var windows = game.Get<WindowManager>();
        var open = windows.OpenedScreens.Values.Concat(windows.OpenedWindows.Values);
        // SingleOrDefault throws when two are open, so the quest window must have closed before
        // its destination opened. A null destination means that it closes and nothing takes its
        // place.
        Assert.Equal(destination, open.SingleOrDefault()?.Id.ToString());
    }

    private static GameDriver OpenQuests(GameServices services)
    {
        var game = new GameDriver(services.Host);
        UIService.OpenMainScreen();
        game.Click("Quests");
        game.Wait(0.3);
        return game;
    }

    private static List<QuestUIElementView> Rows() => [.. App.Scenes.FindAll<QuestUIElementView>()];
}
