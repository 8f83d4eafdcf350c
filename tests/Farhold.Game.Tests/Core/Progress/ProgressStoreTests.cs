/*
 * Checks that each progress store finds its data again after the game was killed. AfterAKill opens
 * a store, applies the test's changes, kills and relaunches the host, and returns a new store
 * opened on what was saved. Assertions inside a change therefore see the store before the kill,
 * and those after it see only what reached the save.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Progress;
using Farhold.Game.Core.Saving;
using Farhold.Game.House;
using Farhold.Game.Progression.Quests;

namespace Farhold.Game.Tests.Core.Progress;

public sealed class ProgressStoreTests : IDisposable
{
    private static readonly DateTime Date = new(2030, 5, 6, 7, 8, 9, DateTimeKind.Utc);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Persons()
    {
        var store = AfterAKill<PPPersonsDataManager>(persons =>
        {
            persons.SetPersonLevel(7, 3);
            persons.SetPersonExp(7, 40);
            persons.SetPersonRank(7, 2);
            persons.SetPersonStars(7, 5);
            persons.SetPersonAbailableToPlayer(7);
            // Person 1 is written only to be removed again, and must not come back after the
            // launch.
            persons.SetPersonLevel(1, 1);
            persons.SetPersonDeathStatus(2, true, Date);
            persons.SetPersonEquipmentSlots(2, [0, 211]);
            persons.RemovePerson(1);
        });

        // The order is that of the first write, not of the ids.
        Assert.Equal([7, 2], store.PersonsReadOnly.Select(person => person.Id));
        Assert.True(store.GetPerson(7)
            is { Level: 3, Exp: 40, Rank: 2, Stars: 5, IsAbailableToPlayer: true, EquipmentSlots: null });
        // Setting the death status was enough to create person 2, who is not available to the
        // player for that reason alone.
        Assert.True(store.GetPerson(2) is { IsDeath: true, IsAbailableToPlayer: false, EquipmentSlots: [0, 211] });
        Assert.Equal(Date, store.GetPerson(2)!.DeathDate);
    }

    [Fact]
    public void InventoryKeepsCountsAndTotalsApart()
    {
        var store = AfterAKill<PPInventoryDataManager>(inventory =>
        {
            inventory.SetItemCount(1, 50);
            inventory.AddCollectedItem(2, 3);
            inventory.AddCollectedItem(2, 4);
        });

        Assert.Equal([(1, 50)], store.GetAllItems().Select(item => (item.Id, item.Count)));
        // Setting a count leaves the collected total at 0, and collecting 3 and 4 adds up to 7
        // without putting item 2 into the stock.
        Assert.Equal((0, 7), (store.GetCollectedItemCount(1), store.GetCollectedItemCount(2)));
    }

    [Fact]
    public void Rooms()
    {
        var store = AfterAKill<PPRoomDataManager>(rooms =>
        {
            rooms.SetRoomUnlocked(2, true);
            rooms.SetRoomLevel(2, 4);
            rooms.SetTimerInfo(2, RoomOperation.Upgrade, Date, 90);
            rooms.SetFactoryInfo(2, 1, Date.AddHours(1));
        });

        var room = store.GetRoomData(2)!;
        Assert.True(room is { IsUnlocked: true, Level: 4, TimerOperation: RoomOperation.Upgrade, DurationTimer: 90 });
        // The factory times are looked up by the attribute's id, here 1.
        Assert.Equal((Date, Date.AddHours(1)), (room.StartTimer, room.AttributeFactoryList[1]));
        // A room never written is null, unlike an unwritten battle, offer or event, which is
        // answered with default values.
        Assert.Null(store.GetRoomData(3));
    }

    [Fact]
    public void LineUp()
    {
        var store = AfterAKill<PPBattlePrepareDataManager>(lineUp =>
        {
            lineUp.SetPersonToPosition(1, 0);
            lineUp.SetPersonToPosition(2, 0);
            lineUp.SetPersonToPosition(3, 1);
            lineUp.SetPersonToPosition(4, 2);
            lineUp.SetPersonToPosition(4, 3);
            lineUp.ClearPosition(0);
            lineUp.ClearPerson(3);
        });

        // Person 4 moves from place 2 to place 3 and does not stand on both. Place 0, given to 1
        // and then to 2, ends empty, and ClearPerson takes 3 away.
        Assert.Equal([(4, 3)], store.GetAllData().Select(place => (place.PersonId, place.PositionNum)));
        // Both lookups lead to the same record.
        Assert.Same(store.GetPrepareDataPerson(4), store.GetPrepareDataPosition(3));
    }

    [Fact]
    public void ABattleBelongsToItsChapter()
    {
        var store = AfterAKill<PPChapterAndBattleDataManager>(chapters =>
        {
            chapters.SetBattleStars(2, 5, 3);
            chapters.SetBattleAvailable(2, 5, true);
            chapters.SetRaidAvailableCount(2, 5, 4);
            chapters.SetStartRaidPeriod(2, 5, Date);
            chapters.SetStopRaidPeriod(2, 5);
            chapters.SetChapterComplited(2, true);
        });

        var battle = store.GetBattle(battleId: 5, chapterId: 2);
        Assert.True(battle is { StarsCount: 3, IsAvailable: true, RaidAvailableCount: 4, IsRaidPeriodStarted: false });
        // Stopping the raid period resets its flag but keeps the date of its start.
        Assert.Equal(Date, battle.StartRaidPeriodDate);
        // The five battle calls made one battle record. Completing a chapter neither opens it nor
        // marks its reward as given.
        Assert.True(store.GetChapter(2)
            is { IsCompleted: true, IsAvailable: false, IsRewardGiven: false, BattleBrawls.Count: 1 });
        // Battle 5 of chapter 1 was never written, so it must not show the three stars of its
        // namesake in chapter 2.
        Assert.Equal(0, store.GetBattle(5, 1).StarsCount);
    }

    [Fact]
    public void Quests()
    {
        var store = AfterAKill<PPQuestDataManager>(quests =>
        {
            quests.SetEnded(1, true);
            quests.SetDaily(2, true);
            quests.SetCount(2, 1.5f);
            quests.SetState(2, QuestState.Success);
            quests.SetDaily(3, true);
            quests.RemoveData(3);
        });

        // Quest 1 was never marked as daily and quest 3 was removed, which leaves quest 2. Its
        // success does not mark it as ended.
        Assert.True(store.GetAllDailyQuestData() is [{ Id: 2, Count: 1.5f, QuestState: QuestState.Success, IsEnded: false }]);
        Assert.True(store.GetQuestData(1)!.IsEnded);
    }

    [Fact]
    public void Tutorial()
    {
        var store = AfterAKill<PPTutorialDataManager>(tutorial =>
        {
            // On a new save no tutorial has been started, which reads as -1.
            Assert.Equal(-1, tutorial.LastStartedTutorialId);
            tutorial.SetTutorialIsStarted(1);
            tutorial.SetTutorialIsEnded(2);
            tutorial.LastStartedTutorialId = 1;
        });

        Assert.Equal(1, store.LastStartedTutorialId);
        // The two flags are independent: tutorial 2 is ended without ever having been started.
        Assert.True(store.AllTutorialsReadOnly is [{ IsStarted: true, IsEnded: false }, { IsStarted: false, IsEnded: true }]);
    }

    [Fact]
    public void EventsOffersAndSubscriptions()
    {
        var events = AfterAKill<PPGameEventsDataManager>(store =>
        {
            store.SetStart(0, Date);
            store.SetEnd(0, Date.AddDays(2));
            store.SetActive(1, true);
            store.DeleteProgress(1);
        });
        // The elapsed time is the end less the start, two days here. Deleted progress reads as
        // inactive again.
        Assert.Equal((TimeSpan.FromDays(2), false), (events.GetProgress(0).ElapsedTime, events.GetProgress(1).IsActive));

        // The launches in this test share one host, so each store is added to the same save.
        var shop = AfterAKill<PPShopDataManager>(store => store.SetOfferAvailable(1, false, Date));
        // Offer 2 was never written, and an offer counts as available until it is set otherwise.
        Assert.Equal(
            (false, Date, true),
            (shop.GetOffer(1).IsAvailable, shop.GetOffer(1).DateSetAvailable, shop.GetOffer(2).IsAvailable));

        var subscriptions = AfterAKill<PPSubscriptionsDataManager>(store => store.SetActive("gold", true));
        // Names are told apart by case.
        Assert.Equal((true, false), (subscriptions.GetProgress("gold").IsActive, subscriptions.GetProgress("Gold").IsActive));
    }

    [Fact]
    public void AShownDialogWaitsForTheNextWrite()
    {
        // Marking a dialog does not cause a write by itself, so the kill loses it even after a
        // step.
        Assert.Empty(AfterAKill<PPDialogDataManager>(dialogs => dialogs.SetDialogShown(4)).ShownDialogsIdReadOnly);

        var store = AfterAKill<PPDialogDataManager>(dialogs =>
        {
            Array.ForEach([4, 2, 4], dialogs.SetDialogShown);
            // Removing any key, even one that does not exist, causes the write that takes the
            // dialogs along.
            SaveSystem.Remove("anything");
        });

        // The repeated 4 is kept once, at its first place.
        Assert.Equal([4, 2], store.ShownDialogsIdReadOnly);
    }

    private static T Open<T>()
        where T : IGameLifeCycle, new()
    {
        var store = new T();
        store.Init();
        return store;
    }

    /// <summary>
    /// The step after the change gives due writes their chance. Killing, rather than quitting in
    /// order, then shows what was really saved by that time, and the new store shares no memory
    /// with the old one.
    /// </summary>
    private T AfterAKill<T>(Action<T> change)
        where T : IGameLifeCycle, new()
    {
        var store = Open<T>();
        host.Step();
        change(store);
        host.Step();
        host.Kill();
        host.Launch();
        return Open<T>();
    }
}
