/*
 * Tests how quests are claimed, drawn for the day and kept between launches, working through a
 * started game. Each test hands its own quest table to Start, moves counters with Collect, claims
 * with Press, then uses Relaunch or Skip to see what outlives a restart or a change of day.
 * Dailies returns the ids of the drawn quests in the controller's own order, which the assertions
 * rely on.
 */
using Farhold.Game.Core.Progress;
using Farhold.Game.House;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Tests.Items;
using Farhold.Game.Tests.Sdk;
using static Farhold.Game.Progression.Quests.QuestType;
using static Farhold.Game.Tests.Progression.Quests.QuestFixtures;

namespace Farhold.Game.Tests.Progression.Quests;

public sealed class QuestControllerTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void AClaimPaysOnceEvenWhenItIsRepeatedFromInside()
    {
        using var game = Start(Story(1, ITEMS_COLLECT, 1));
        var (quests, sent) = (game.Get<IQuestController>(), new AnalyticsSpy());
        game.Collect(1);
        List<string> heard = [];
        quests.OnQuestChangeStatus += _ => heard.Add("changed");
        quests.OnQuestRewarded += quest =>
        {
            heard.Add("rewarded");
            // Claims the same quest again while its first claim is still raising events; a second
            // payment would add another "rewarded" to the list.
            quests.ActionButtonQuest(quest);
        };

        game.Press(1);
        Assert.Equal(["rewarded", "changed"], heard);
        Assert.Equal("story", sent.Last("quest_complete")["type"]);

        game.Relaunch();
        game.Press(1);
        Assert.Equal(10, game.Get<IInventoryController>().GetCountItems(ItemFixtures.Crystals));
    }

    [Fact]
    public void TheDailiesAndTheirProgressLastThroughRestartsOnTheSameDay()
    {
        // Ids 1 to 40 fall into four groups of ten by id % 4, so a redraw after the restart would
        // have many other results to land on.
        using var game = Start([.. Enumerable.Range(1, 40).Select(id => Daily(id, ITEMS_COLLECT, 1, target: 9, group: id % 4))]);
        var drawn = Dailies(game);
        game.Collect(1, 4);

        game.Relaunch(after: TimeSpan.FromHours(11));

        Assert.Equal([1, 2, 3, 0], drawn.Select(id => id % 4));
        Assert.Equal(drawn, Dailies(game));
        Assert.All(drawn, id => Assert.Equal(4, game.Quest(id).Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewDayDrawsFreshDailiesForTheRoomsLevel(bool withTheGameClosed)
    {
        // Mine is not built at the start, so only quest 2 fits level 0; quest 5 names room 99,
        // which the fixture lacks.
        using var game = Start(
            Story(1, ITEMS_COLLECT, 1, 9), Gated(2, min: 0, max: 0), Gated(3, min: 1, max: 1), Gated(4, min: 2, max: 9),
            Gated(5, min: 0, max: 9, room: 99), Daily(6, ITEMS_COLLECT, 1, 2));
        Assert.Equal([2, 6], Dailies(game));
        game.Collect(1, 2);
        game.Press(6);
        game.Get<IHouseController>().BuyRoom(Mine);
        // Building takes ten seconds, so eleven bring Mine to level 1, which lets quest 3 in and
        // shuts quest 2 out.
        game.Skip(TimeSpan.FromSeconds(11));

        (withTheGameClosed ? game.Relaunch : (Action<TimeSpan>)game.Skip)(Day);
        game.Collect(1);
        game.Relaunch();

        Assert.Equal([3, 6], Dailies(game));
        // The story quest keeps its count, 2 + 1 = 3, while daily 6, claimed the day before,
        // starts again and holds just the new item.
        Assert.Equal((3, 1, 1, false), (game.Quest(1).Count, game.Quest(3).Count, game.Quest(6).Count, game.Quest(6).IsEnded));
        Assert.Null(game.Get<IPPQuestDataManager>().GetQuestData(2));

        static QuestStaticData Gated(int id, int min, int max, int room = Mine)
        {
            var quest = Daily(id, ITEMS_COLLECT, 1, 9);
            (quest.room_id, quest.min_room_level, quest.max_room_level) = (room, min, max);
            return quest;
        }
    }

    [Fact]
    public void ASavedDailyThatTheTableHasLostIsSkipped()
    {
        using var game = Start(Daily(1, ITEMS_BUY));
        game.Get<IPPQuestDataManager>().SetDaily(77, true);

        game.Relaunch();

        Assert.Equal([1], Dailies(game));
    }

    [Fact]
    public void AQuestOfAnUnknownTypeIsReportedAndStaysIdle()
    {
        using var game = Start(Story(5, (QuestType)17));

        game.Press(5);

        // The message says that quest 5 has no processor for type 17; the exact list also shows
        // that start and press together report it once.
        Assert.Equal(["[QuestController] - нет процессора для квеста [5] по типу [17]"], game.Host.TakeErrors());
    }

    private static List<int> Dailies(GameServices game) =>
        game.Get<IQuestController>().GetDailyQuests().ConvertAll(each => each.Id);
}
