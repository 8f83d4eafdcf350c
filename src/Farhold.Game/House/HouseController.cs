/*
 * Runs the rooms of the house: restores them from the store, takes builds and upgrades from
 * request to finish, and pays out production. Load comes first, as it fills the house manager in
 * which the other calls look rooms up. RequestWork checks and charges, StartWork sets a timer and
 * saves it, and FinishWork, called by that timer or by a paid speed-up, raises the level and
 * clears the state. Levels, unlocks and timers are kept both in the room and in the store, so a
 * change has to reach both.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Progress;
using Farhold.Game.Core.Timing;
using Farhold.Game.House.Attributes;
using Farhold.Game.House.Builders;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Production;
using Farhold.Game.House.Rooms;
using Farhold.Game.House.Speedups;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Spending;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Sdk.Notifications;

namespace Farhold.Game.House;

/// <inheritdoc cref="IHouseController"/>
/// <remarks>Work is running on a room exactly while the room's timer exists.</remarks>
public sealed class HouseController : IHouseController
{
    // How far the clock may be behind a saved time before it counts as set back: system clocks are nudged.
    private static readonly TimeSpan ClockSlack = TimeSpan.FromSeconds(1);

    private static readonly PerRun<HouseController?> instance = new();
    /// <summary>
    /// The handlers are held outside the instance, so code can subscribe to OnLoad before a
    /// controller exists.
    /// </summary>
    private static readonly PerRun<Action?> onLoad = new();

    private readonly IHouseManager houseManager;
    private readonly IRoomStaticDataManager roomStatic;
    private readonly ISpeedupStaticDataManager speedups;
    private readonly IPPRoomDataManager store;
    private readonly ISpentResourcesController spending;
    private readonly TimerManager timers;
    private readonly HouseProduction production;

    [Inject] private AnalyticsManager analyticsManager = null!;
    [Inject] private IPushManager pushManager = null!;
    [Inject] private IBuildersManager buildersManager = null!;

    public HouseController(
        IHouseManager houseManager,
        IInventoryController inventory,
        IRoomStaticDataManager roomStatic,
        ISpeedupStaticDataManager speedups,
        IPPRoomDataManager store,
        ISpentResourcesController spending,
        TimerManager timers)
    {
        this.houseManager = houseManager;
        this.roomStatic = roomStatic;
        this.speedups = speedups;
        this.store = store;
        this.spending = spending;
        this.timers = timers;
        production = new HouseProduction(houseManager, inventory);
        houseManager.SetDataModel(new HouseModel());
        instance.Value = this;
        timers.ClockSetBack += FollowClockSetBack;
    }

    /// <summary>Raised once, at the end of <see cref="Load"/>.</summary>
    public static event Action OnLoad
    {
        add => onLoad.Value += value;
        remove => onLoad.Value -= value;
    }

    public event Action<IRoomStateCallback>? StateCallback;

    public static HouseController? Instance => instance.Value;

    /// <summary>The command centre's level; null until the house has loaded.</summary>
    public static int? BaseLevel => Instance is { IsLoaded: true } house ? house.GetRoom(RoomId.CommandCenter)?.Level : null;

    public Action<IRoomDynamicData>? OnResourcesReadyToCollect { get; set; }

    public bool IsLoaded { get; private set; }

    /// <summary>
    /// The name ties a room to its timer: SecondsLeft, RunTimer and FinishWork all find the timer
    /// through it.
    /// </summary>
    public static string GetTimerName(int roomId) => $"RoomTimer_{roomId}";

    public void AfterInit(AnalyticsManager analyticsManager) => this.analyticsManager = analyticsManager;

    public void Load()
    {
        var restarted = new List<int>();
        foreach (var record in roomStatic.RoomReadOnly.Where(record => record.room_id != (int)RoomId.None))
        {
            var room = new RoomDynamicData(record.room_id, unlocked: false, level: 0, record, store);
            // Added before Restore, because SecondsLeft throws for a room that has a timer but is
            // not in the house.
            houseManager.AddRoom(room);
            if (Restore(room))
            {
                restarted.Add(room.Id);
            }
        }

        if (restarted.Count > 0)
        {
            App.Log.Warning($"The clock is behind the start of the work on rooms {string.Join(", ", restarted)}: "
                + "it takes its whole length from now.");
        }

        // Waits until the loop is done, since it scans the factories of all rooms at once.
        BringBackCollectTimes();
        // Set before the event, so handlers of OnLoad can already read BaseLevel.
        IsLoaded = true;
        onLoad.Value?.Invoke();
    }

    public void BuyRoom(int roomId, Action<IRoomStateCallback>? callback = null) =>
        RequestWork(Room(roomId), RoomOperation.Buy, callback);

    public void UpgradeRoom(int roomId, Action<IRoomStateCallback>? callback = null) =>
        RequestWork(Room(roomId), RoomOperation.Upgrade, callback);

    public void SpeedupCurrentStatus(int roomId, Action<IRoomStateCallback>? callback = null)
    {
        var room = Room(roomId);
        // Needs both a running timer and a price for the time left. The fraction is cut off, so
        // 90.7 seconds are priced as 90.
        if (SecondsLeft(roomId) is { } seconds && speedups.GetSpeedupInfo((int)seconds) is { } price)
        {
            spending.Spend(price.item_id, price.item_count, isPaid =>
            {
                if (!isPaid)
                {
                    Report(RoomStateCallback.Refusal(room, room.State.Operation, ErrorCodes.NotEnough), callback);
                    return;
                }

                // Reported before FinishWork, while the state still names the work that was sped
                // up; FinishWork sets it to None.
                Report(RoomStateCallback.Of(room, room.State.Operation, StateOperation.Success), callback);
                FinishWork(room);
                analyticsManager.RoomSpeedUpEvent(roomId, seconds);
            });
        }
        else
        {
            Report(RoomStateCallback.Refusal(room, RoomOperation.Speedup, ErrorCodes.NotExist), callback);
        }

        room.OnUpdateStatus?.Invoke();
    }

    public void GetCurrentStatus(int roomId, Action<IRoomStateCallback>? callback)
    {
        var room = Room(roomId);
        // Null means that no work is running, which is reported as None with zero time left. The
        // full time then still holds the length of the last work, as FinishWork does not clear it.
        var seconds = SecondsLeft(roomId);
        callback?.Invoke(RoomStateCallback
            .Of(room, room.State.Operation, seconds is null ? StateOperation.None : StateOperation.InProgress)
            .SetOperationTime(TimeSpan.FromMilliseconds((long)((seconds ?? 0) * 1000.0)))
            .SetFullOperationTime(room.State.FullOperationTime));
    }

    public bool CheckToUpgrade(int roomId)
    {
        var room = Room(roomId);
        // Tests only the next level's row and the base level. Running work, builders and the cost
        // are left to RequestWork.
        return room.RoomStaticData.FindLevel(room.Level + 1) is { } next && IsBaseHighEnough(next);
    }

    public void GetCountResourcesProduced(int roomId, Action<IRoomStateCallback>? callback) =>
        callback?.Invoke(HouseProduction.Measure(Room(roomId), factory => factory.GetCountResources()));

    public void GetCountResourcesProducedByPeriod(int roomId, TimeSpan period, Action<IRoomStateCallback>? callback) =>
        callback?.Invoke(HouseProduction.Measure(Room(roomId), factory => factory.GetCountResourcesForPeriod(period)));

    public void CollectResourcesToInventory(int roomId, Action<IRoomStateCallback>? callback = null) =>
        Collect(Room(roomId), factory => production.TakeWhatFits(factory, pushManager), callback);

    /// <summary>
    /// The caller's periods take the place of the time since each factory's last collection. They
    /// need an entry under the AttributeIndex of each factory asked, because the lookup has no
    /// fallback for a missing one.
    /// </summary>
    public void CollectResourcesToInventoryForPeriod(
        int roomId, Action<IRoomStateCallback>? callback, IReadOnlyDictionary<int, TimeSpan> periods) =>
        Collect(Room(roomId), factory => factory.GetCountResourcesForPeriod(periods[factory.AttributeIndex]), callback);

    public int GetMaxCapacity(int attribute) => production.GetMaxCapacity(attribute);

    public void SetUnlock(int roomId)
    {
        var room = Room(roomId);
        room.Unlocked = true;
        // Production counts from the collect time, so setting it to now keeps the locked time from
        // being paid out.
        foreach (var factory in room.GetComponents<IRoomFactoryAttributeComponent>())
        {
            factory.SetResourceCollectTime(App.Clock.UtcNow);
        }

        store.SetRoomUnlocked(roomId, true);
    }

    public void SetLevel(int roomId, int newLevel)
    {
        Room(roomId).Level = newLevel;
        store.SetRoomLevel(roomId, newLevel);
    }

    public IRoomDynamicData? GetRoom(int roomId) => houseManager.GetRoomById(roomId);

    public IRoomDynamicData? GetRoom(RoomId roomId) => GetRoom((int)roomId);

    public RoomCurrentStatus? GetRoomStatus(int roomId) => GetRoom(roomId)?.State;

    public List<IRoomDynamicData> GetAllRooms() => houseManager.GetAllRooms();

    public List<T> GetComponentsByAllRooms<T>()
        where T : class, IRoomAttributeComponent => [.. GetAllRooms().SelectMany(room => room.GetComponents<T>())];

    /// <summary>
    /// Uses the same capped and truncated seconds as SpeedupCurrentStatus, so the price shown
    /// matches the one charged at that moment. Null when no work is running.
    /// </summary>
    public SpeedupData? GetSpeedupInfo(int roomId) =>
        SecondsLeft(roomId) is { } seconds ? speedups.GetSpeedupInfo((int)seconds) : null;

    public int GetBuildingRoomsCount() => GetAllRooms()
        .Count(room => room.State is { State: StateOperation.InProgress, Operation: RoomOperation.Buy or RoomOperation.Upgrade });

    private IRoomDynamicData Room(int roomId) =>
        GetRoom(roomId) ?? throw new ArgumentOutOfRangeException(nameof(roomId), roomId, "The house has no such room.");

    // A clock set back leaves more time on the timer than the work takes; it is never priced above the whole work.
    private float? SecondsLeft(int roomId) => timers.GetTimer(GetTimerName(roomId))?.Time is { } left
        ? Math.Min(left, (float)Room(roomId).State.FullOperationTime.TotalSeconds)
        : null;

    /// <summary>
    /// Without a main base room the level is null, and comparing null gives false, so the work is
    /// refused.
    /// </summary>
    private bool IsBaseHighEnough(RoomStaticLevelData row) =>
        GetAllRooms().Find(room => room.RoomStaticData.room_type == RoomType.MainBase)?.Level >= row.base_level_require;

    private void Report(RoomStateCallback result, Action<IRoomStateCallback>? callback)
    {
        callback?.Invoke(result);
        StateCallback?.Invoke(result);
    }

    /// <returns>Whether the work on the room starts again, as the clock is behind its start.</returns>
    private bool Restore(RoomDynamicData room)
    {
        // A room with no record gets one at level 0, locked and without work, so the next run
        // finds it saved.
        if (store.GetRoomData(room.Id) is not { } saved)
        {
            store.SetRoomLevel(room.Id, 0);
            store.SetRoomUnlocked(room.Id, false);
            store.SetTimerInfo(room.Id, RoomOperation.None, App.Clock.UtcNow, 0);
            return false;
        }

        (room.Level, room.Unlocked) = (saved.Level, saved.IsUnlocked);
        room.TimerOperation = saved.TimerOperation;
        (room.StartTimer, room.DurationTimer) = (saved.StartTimer, saved.DurationTimer);
        // Comes after the level and the timer values are set. A locked room gets its components
        // later, in RaiseLevel, once it has been built.
        if (room.Unlocked)
        {
            room.InitComponents();
        }

        if (room.TimerOperation == RoomOperation.None)
        {
            return false;
        }

        var now = App.Clock.UtcNow;
        var isAhead = room.StartTimer > now + ClockSlack;
        if (isAhead)
        {
            // The new start is saved too, otherwise the next run would meet the same start in the
            // future and begin the work over again.
            room.StartTimer = now;
            store.SetTimerInfo(room.Id, room.TimerOperation, now, room.DurationTimer);
        }

        // Work of 600 seconds begun 200 seconds ago has 400 left. Begun 900 seconds ago it gives
        // -300, which is clamped to 0; a start half a second ahead, within the slack, gives 600.5
        // and is clamped to 600.
        var left = room.DurationTimer - (now - room.StartTimer).TotalSeconds;
        RunTimer(room, room.TimerOperation, room.DurationTimer, (float)Math.Clamp(left, 0, room.DurationTimer));
        return isAhead;
    }

    /// <summary>
    /// The timers have been brought back to their lengths. Saved starts follow them, so that the next run waits no longer,
    /// and collect times that now lie ahead are brought back to now.
    /// </summary>
    private void FollowClockSetBack()
    {
        foreach (var room in GetAllRooms().Where(room => room.State.State == StateOperation.InProgress))
        {
            // Only a timer that now ends before its saved end is followed, so this never moves a
            // saved start forward.
            if (timers.GetTimer(GetTimerName(room.Id)) is { } timer && store.GetRoomData(room.Id) is { } saved
                && timer.EndTime < saved.StartTimer.AddSeconds(saved.DurationTimer))
            {
                // The start is worked back from the end: a timer ending at 12:08 with a length of
                // 600 seconds is saved as begun at 11:58. Restore then arrives at the same end.
                store.SetTimerInfo(room.Id, saved.TimerOperation, timer.EndTime.AddSeconds(-saved.DurationTimer), saved.DurationTimer);
            }
        }

        BringBackCollectTimes();
    }

    // Production starts again from now: counting from a collect time ahead would freeze it for as long as the clock went back.
    private void BringBackCollectTimes()
    {
        var now = App.Clock.UtcNow;
        // Made into a list before the loop, as the new collect times would leave a deferred query
        // empty by the time the warning is written.
        var ahead = GetComponentsByAllRooms<IRoomFactoryAttributeComponent>()
            .Where(factory => factory.CollectTime > now + ClockSlack)
            .ToList();
        foreach (var factory in ahead)
        {
            factory.SetResourceCollectTime(now);
        }

        if (ahead.Count > 0)
        {
            // A room can have several factories, so its id is named once.
            var rooms = string.Join(", ", ahead.Select(factory => factory.RoomDynamic.Id).Distinct());
            App.Log.Warning($"The clock is behind the last collection in rooms {rooms}: they make their goods from now.");
        }
    }

    private void RequestWork(IRoomDynamicData room, RoomOperation operation, Action<IRoomStateCallback>? callback)
    {
        // Checked first, so one room never has two works at a time. The refusal names the work
        // that is running, not the one asked for.
        if (SecondsLeft(room.Id) is not null)
        {
            Report(RoomStateCallback.Refusal(room, room.State.Operation, ErrorCodes.IsPending), callback);
            return;
        }

        var isBuild = operation == RoomOperation.Buy;
        // A build looks up the row of level 1, an upgrade the next one: a room at level 3 needs
        // row 4. The tests run from here to the builder check, with payment last, so a refused
        // request costs nothing.
        if (room.RoomStaticData.FindLevel(isBuild ? 1 : room.Level + 1) is not { } row)
        {
            Refuse(isBuild ? ErrorCodes.UpgradeLevelIsNull : ErrorCodes.NotPurchased);
        }
        else if (!IsBaseHighEnough(row))
        {
            Refuse(ErrorCodes.BaseLevelNotMatch);
        }
        else if (!buildersManager.IsBuilderAvailable())
        {
            Refuse(ErrorCodes.NotEnoughBuilders);
        }
        else
        {
            // The work starts in the answer to the payment, and an unpaid request leaves the room
            // as it was.
            spending.Spend(row.upgrade_item_id, row.upgrade_cost, isPaid =>
            {
                if (isPaid)
                {
                    StartWork(room, operation, row.upgrade_duration_sec, callback);
                }
                else
                {
                    Refuse(ErrorCodes.NotEnough);
                }
            });
        }

        room.OnUpdateStatus?.Invoke();

        void Refuse(int error) => Report(RoomStateCallback.Refusal(room, operation, error), callback);
    }

    private void StartWork(IRoomDynamicData room, RoomOperation operation, int seconds, Action<IRoomStateCallback>? callback)
    {
        RunTimer(room, operation, seconds, seconds);
        // Saves the start and the whole length instead of the time left, which lets Restore count
        // the time spent with the game closed.
        store.SetTimerInfo(room.Id, operation, App.Clock.UtcNow, seconds);
        // Paired with ReleaseBuilder in FinishWork, which frees the builder for builds and
        // upgrades alike.
        buildersManager.UseBuilder();

        // The request has succeeded, but to listeners a success means that the room has its new level.
        var result = RoomStateCallback.Of(room, operation, StateOperation.Success);
        callback?.Invoke(result);
        StateCallback?.Invoke(result.SetState(StateOperation.InProgress));

        if (operation == RoomOperation.Upgrade)
        {
            analyticsManager.RoomUpgradeStartEvent(room.Id, seconds * 1000f);
            pushManager.SendFinishUpgradePush(seconds, LOC._(room.RoomStaticData.name));
        }
    }

    /// <summary>
    /// A new work passes the same length twice; Restore passes what is left of it. The full time is
    /// set before the timer is added, because SecondsLeft uses it as its cap as soon as the timer
    /// exists.
    /// </summary>
    private void RunTimer(IRoomDynamicData room, RoomOperation operation, int fullSeconds, float secondsLeft)
    {
        room.State.Operation = operation;
        room.State.State = StateOperation.InProgress;
        room.State.FullOperationTime = TimeSpan.FromSeconds(fullSeconds);
        timers.AddTimer(GetTimerName(room.Id), () => FinishWork(room), secondsLeft);
    }

    private void FinishWork(IRoomDynamicData room)
    {
        // No timer means that the work is already finished, for example when it ran out while a
        // speed-up was being paid, so the level is not raised twice. It also means that the timer
        // must still be registered when it calls this method.
        if (SecondsLeft(room.Id) is null)
        {
            return;
        }

        // Kept in a local, because the state is set to None before the closing callback needs it.
        var operation = room.State.Operation;
        if (operation is RoomOperation.Buy or RoomOperation.Upgrade)
        {
            RaiseLevel(room, isBuild: operation == RoomOperation.Buy);
            buildersManager.ReleaseBuilder();
            if (operation == RoomOperation.Upgrade)
            {
                HouseProduction.AnnounceFull(room, pushManager);
            }
        }

        room.State.Operation = RoomOperation.None;
        room.State.State = StateOperation.None;
        store.SetTimerInfo(room.Id, RoomOperation.None, App.Clock.UtcNow, 0);
        room.OnUpdateStatus?.Invoke();
        timers.RemoveTimer(GetTimerName(room.Id));
        // Sent last, when the level is new, the state is clear and the timer is gone, so a
        // listener may request the next work at once.
        StateCallback?.Invoke(RoomStateCallback.Of(room, operation, StateOperation.Success));
    }

    private void RaiseLevel(IRoomDynamicData room, bool isBuild)
    {
        // A build sets level 1 whatever the level was, while an upgrade adds one to it.
        SetLevel(room.Id, isBuild ? 1 : Saturating.Add(room.Level, 1, $"The level of room {room.Id}"));
        if (isBuild)
        {
            room.Unlocked = true;
            // Level and unlock are set beforehand, as in Restore, so the components start on a
            // room that is already built.
            room.InitComponents();
            store.SetRoomUnlocked(room.Id, true);
        }

        if (room.Id == (int)RoomId.CommandCenter)
        {
            analyticsManager.LevelUpEvent(room.Level);
        }

        if (!isBuild)
        {
            analyticsManager.RoomUpgradeFinishEvent(room.Id);
        }
    }

    /// <summary>
    /// Both ways of collecting meet here and differ only in what they take from a factory. The
    /// caller hears of any result that production gives, StateCallback only of a success.
    /// </summary>
    private void Collect(
        IRoomDynamicData room, Func<IRoomFactoryAttributeComponent, IAdditionalDataGetResources?> take,
        Action<IRoomStateCallback>? callback)
    {
        production.Collect(room, take, result =>
        {
            callback?.Invoke(result);
            if (result.State == StateOperation.Success)
            {
                StateCallback?.Invoke(result);
            }
        });
        room.OnUpdateStatus?.Invoke();
    }
}
