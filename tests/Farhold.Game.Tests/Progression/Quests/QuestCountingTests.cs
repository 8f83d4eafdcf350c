/*
 * Checks which events in the game move which quest counters, and by how much. Each test starts a
 * game with one quest per rule, acts through the house, inventory, person or battle controllers,
 * and compares the whole board with a string from Progress. Targets such as 9 or 99 are set out of
 * reach where the count itself matters, because a finished quest is shown as "done" and not as a
 * number.
 */
using Farhold.Game.Battle.Engine.Raids;
using Farhold.Game.Core.Progress;
using Farhold.Game.House;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Tests.Items;
using static Farhold.Game.Progression.Quests.QuestType;
using static Farhold.Game.Tests.Progression.Quests.QuestFixtures;

namespace Farhold.Game.Tests.Progression.Quests;

public sealed class QuestCountingTests
{
    private static readonly TimeSpan Work = TimeSpan.FromSeconds(11);

    [Fact]
    public void RoomQuestsFollowFinishedWork()
    {
        using var game = Start(Story(1, ROOM_BUILD, Mine), Story(2, ROOM_LEVELUP, Mine, target: 3), Story(3, ROOM_BUILD, 99));
        var house = game.Get<IHouseController>();

        house.BuyRoom(Mine);
        // Buying only starts the work, so nothing counts until the ten seconds have passed.
        Assert.Equal("0 0 0", Progress(game));

        game.Skip(Work);
        // The finished build also puts the room at level 1, which the level quest reads as 1 of 3.
        Assert.Equal("done 1 0", Progress(game));

        house.SetLevel(Mine, 3);
        house.UpgradeRoom(Mine);
        game.Skip(Work);
        Assert.Equal("done done 0", Progress(game));
        // The upgrade starts from level 3, yet the counter reads 3, its target, and nothing beyond
        // it.
        Assert.Equal(3, game.Quest(2).Count);
    }

    [Fact]
    public void CollectingFromARoomCountsWhatItMade()
    {
        using var game = Start(Story(1, ITEMS_COLLECT, ItemFixtures.Credits, target: 500));
        game.Get<IHouseController>().BuyRoom(Mine);
        game.Skip(TimeSpan.FromSeconds(10));
        // The first skip covers the build and this one the production: at a credit a second, 60.5
        // seconds yield 60 whole credits.
        game.Skip(TimeSpan.FromSeconds(60.5));

        game.Get<IHouseController>().CollectResourcesToInventory(Mine);

        Assert.Equal("60", Progress(game));
    }

    [Fact]
    public void WinsAndRaidsBothCountAsRaidsAndOnlyItsOwnBattleCompletesABattleQuest()
    {
        // Two wins of battle 11 and one raid make 3 for the raid quest. Battle 12 only gets a
        // record with zero stars, which does not complete its quest.
        using var game = Start(Story(1, BATTLE_COMPLETE, 11), Story(2, BATTLE_COMPLETE, 12), Story(3, BATTLE_RAID, target: 9));

        game.Get<IChapterAndBattleController>().Win(11, 11);
        game.Get<IChapterAndBattleController>().SetBattleBrawlStars(12, 0);
        game.Get<IRaidController>().ExecuteRaid(11, null);

        Assert.Equal("done 0 3", Progress(game));
    }

    [Theory]
    [InlineData(InventoryItemSender.Collect, "15 0 0")]
    [InlineData(InventoryItemSender.Battle, "0 15 0")]
    [InlineData(InventoryItemSender.Shop, "0 0 35")]
    [InlineData(InventoryItemSender.ShopIsFree, "0 0 0")]
    [InlineData(InventoryItemSender.QuestReward, "0 0 0")]
    public void ItemsCountByWhereTheyCameFrom(InventoryItemSender sender, string expected)
    {
        // Item 1 arrives as 1 + 4 + 10 = 15, and the 20 of item 2 are left out of the quests that
        // name item 1. The buying quest names no item and so reaches 35. Spending 3 afterwards
        // takes nothing back.
        using var game = Start(Story(1, ITEMS_COLLECT, 1, 99), Story(2, ITEMS_REWARD, 1, 99), Story(3, ITEMS_BUY, target: 99));
        var inventory = game.Get<IInventoryController>();

        inventory.AddItem(1, 1, sender);
        inventory.AddItems([inventory.CreateItem(1, 4), inventory.CreateItem(2, 20), inventory.CreateItem(1, 10)], sender);
        inventory.SpentItem(1, 3, InventoryItemSpender.Shop);

        Assert.Equal(expected, Progress(game));
    }

    [Fact]
    public void HeroQuestsFollowJoiningAndTraining()
    {
        using var game = Start(
            Story(1, GET_HERO, 3), Story(2, GET_HERO_TYPE, 2, 9), Story(3, GET_HERO_TYPE, 1, 9),
            Story(4, GET_HERO_LEVEL, 2, 9), Story(5, HERO_LEVELUP, target: 9),
            Story(6, GET_HERO_STAR, 2, 9), Story(7, HERO_STARSUP, target: 9),
            Story(8, GET_HERO_RANK, 2, 9), Story(9, HERO_RANKUP, target: 9));
        var (persons, inventory) = (game.Get<IPersonController>(), game.Get<IInventoryController>());

        // Ten of item 103 bring hero 3 into the crew, which finishes quest 1 and adds one to the
        // count for type 2.
        inventory.Give(103, 10);
        game.Skip(TimeSpan.FromSeconds(1));
        Assert.Equal("done 1 0 0 0 0 0 0 0", Progress(game));

        persons.SetLevel(2, 2);
        persons.LevelUp(1);
        persons.AddExp(1, 100);
        persons.LevelUp(1);
        // Quest 4 counts heroes who stand at level 2, here both 1 and 2. Quest 5 counts training,
        // and of SetLevel and the two LevelUp calls just one adds to it: the level set directly
        // and the attempt made before any experience was added do not.
        Assert.Equal("done 1 0 2 1 0 0 0 0", Progress(game));

        inventory.Give(101, 20);
        persons.StarsUp(1);
        Assert.Equal("done 1 0 2 1 1 1 0 0", Progress(game));

        // Filling the six slots counts towards HERO_RANKUP as well, so with the rank-up itself the
        // last counter reads 6 + 1 = 7.
        Enumerable.Range(0, 6).ToList().ForEach(slot => persons.SetItem(1, 21 + slot, slot));
        persons.RankUp(1);
        Assert.Equal("done 1 0 2 1 1 1 1 7", Progress(game));
    }

    [Fact]
    public void AStartCreditsChapterQuestsButNotDailiesWithWhatIsAlreadyThere()
    {
        (QuestType Type, int Param)[] goals =
            [(ROOM_BUILD, 1), (ROOM_LEVELUP, 7), (BATTLE_COMPLETE, 11), (GET_HERO, 2), (GET_HERO_LEVEL, 1), (GET_HERO_STAR, 1)];
        // Every goal appears twice, as a chapter quest with ids 0 to 5 and as a daily with ids 10
        // to 15, so the two kinds meet the same state.
        using var game = Start([.. goals.SelectMany((goal, i) => new[]
        {
            Story(i, goal.Type, goal.Param),
            Daily(10 + i, goal.Type, goal.Param),
        })]);
        game.Get<IChaptersDynamicDataManager>().SetBattleBrawlStars(11, 1);

        game.Relaunch();

        Assert.Equal("done done done done done done 0 0 0 0 0 0", Progress(game));
    }

    [Fact]
    public void TheFirstStartCreditsChapterQuestsWithItsStartData()
    {
        using var game = Start(
            Story(1, ROOM_BUILD, 7), Story(2, ROOM_LEVELUP, 7, target: 2), Story(3, GET_HERO, 2), Story(4, GET_HERO_LEVEL, 1, 9));

        // The start data holds room 7 at level 1 and heroes 1 and 2 at level 1, which gives 1 of 2
        // levels and two heroes without a relaunch.
        Assert.Equal("done 1 done 2", Progress(game));
    }

    [Fact]
    public void RosterEntriesThatAreNotOwnedDoNotCount()
    {
        using var game = Start(Story(1, GET_HERO_LEVEL, 1, 9));
        game.Get<IPersonController>().GetPerson(2)!.IsAbailableToPlayer = false;

        game.Get<IPersonController>().AddExp(1, 100);
        game.Get<IPersonController>().LevelUp(1);

        // The start alone would have counted both heroes. Reading 1 after the level-up shows that
        // the roster is counted afresh, not added to, and that hero 1 at level 2 still meets a
        // goal of level 1.
        Assert.Equal("1", Progress(game));
    }

    [Fact]
    public void OnlyClaimsOfOtherDailiesCountTowardsTheDailyTally()
    {
        using var game = Start(
            Story(1, ITEMS_COLLECT, 1), Daily(2, ITEMS_COLLECT, 1), Daily(3, DAILY_COUNT), Daily(4, DAILY_COUNT, target: 9));
        game.Collect(1);
        game.Press(1);
        // Claiming the story quest leaves both tallies at 0.
        Assert.Equal("done done 0 0", Progress(game));

        game.Press(2);
        game.Press(2);
        game.Press(3);
        game.Collect(1);
        game.Relaunch();

        // The first claim of quest 2 finishes quest 3 and gives quest 4 its 1. The repeated claim
        // adds nothing, and neither does claiming quest 3, which is a tally itself.
        Assert.Equal("done done done 1", Progress(game));
    }

    // A save may hold a tally already past its quest's target once the target has been lowered: the quest is done at the
    // next launch, not one more daily claim later.
    [Fact]
    public void ADailyTallyAlreadyPastItsTargetIsDoneOnTheNextLaunch()
    {
        using var game = Start(Story(1, DAILY_COUNT, target: 2));
        game.Get<IPPQuestDataManager>().SetCount(1, 3);
        game.Relaunch();

        Assert.Equal("done", Progress(game));
    }

    /// <summary>
    /// Lists chapter quests first and dailies after them, whatever order the table had. A claimed
    /// quest still reads "done", so this string cannot tell a claimed quest from one that waits.
    /// </summary>
    private static string Progress(GameServices game)
    {
        var quests = game.Get<IQuestController>();
        return string.Join(' ', quests.GetAllChapterQuests().Concat(quests.GetDailyQuests())
            .Select(quest => quest.QuestState == QuestState.Success ? "done" : $"{quest.Count}"));
    }
}
