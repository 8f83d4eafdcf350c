using Farhold.Game.House.Attributes;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Rooms;
using Farhold.Game.House.Speedups;
using Farhold.Game.Sdk.Analytics.Catalogue;

namespace Farhold.Game.House;

/// <summary>Builds and upgrades the rooms, and collects what they produce. A paid request may be answered later.</summary>
public interface IHouseController
{
    /// <summary>The results of builds, upgrades, speed-ups and collections, after the caller has seen them.</summary>
    event Action<IRoomStateCallback>? StateCallback;

    /// <summary>A room has something to collect.</summary>
    Action<IRoomDynamicData>? OnResourcesReadyToCollect { get; set; }

    bool IsLoaded { get; }

    /// <summary>Makes the rooms from the table and the save, and resumes running work.</summary>
    void Load();

    void BuyRoom(int roomId, Action<IRoomStateCallback>? callback = null);

    void UpgradeRoom(int roomId, Action<IRoomStateCallback>? callback = null);

    /// <summary>Pays to finish the running work at once.</summary>
    void SpeedupCurrentStatus(int roomId, Action<IRoomStateCallback>? callback = null);

    void GetCurrentStatus(int roomId, Action<IRoomStateCallback>? callback);

    /// <summary>Whether there is a next level and the base level allows it.</summary>
    bool CheckToUpgrade(int roomId);

    void GetCountResourcesProduced(int roomId, Action<IRoomStateCallback>? callback);

    void GetCountResourcesProducedByPeriod(int roomId, TimeSpan period, Action<IRoomStateCallback>? callback);

    void CollectResourcesToInventory(int roomId, Action<IRoomStateCallback>? callback = null);

    /// <summary>Collects what each factory makes in its period, given by attribute index.</summary>
    void CollectResourcesToInventoryForPeriod(
        int roomId, Action<IRoomStateCallback>? callback, IReadOnlyDictionary<int, TimeSpan> periods);

    /// <summary>The outpost's storage of one kind.</summary>
    int GetMaxCapacity(int attribute);

    void AfterInit(AnalyticsManager analyticsManager);

    /// <summary>Marks a room built, for free.</summary>
    void SetUnlock(int roomId);

    void SetLevel(int roomId, int newLevel);

    IRoomDynamicData? GetRoom(int roomId);

    IRoomDynamicData? GetRoom(RoomId roomId);

    /// <summary>The live list, in file order.</summary>
    List<IRoomDynamicData> GetAllRooms();

    /// <summary>The components of that kind in all built rooms, in room order.</summary>
    List<T> GetComponentsByAllRooms<T>() where T : class, IRoomAttributeComponent;

    /// <summary>The price of finishing the room's running work.</summary>
    SpeedupData? GetSpeedupInfo(int roomId);

    int GetBuildingRoomsCount();
}
