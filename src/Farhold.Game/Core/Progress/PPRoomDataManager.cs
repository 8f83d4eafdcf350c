/*
 * Keeps one entry per room id, created by the first setter that names the room; GetRoomData only
 * looks up and may return null.
 */
using Farhold.Game.House;
using static Farhold.Game.Core.Progress.PlayerProgressDataModel;

namespace Farhold.Game.Core.Progress;

/// <inheritdoc cref="IPPRoomDataManager"/>
public sealed class PPRoomDataManager : ProgressStore<List<RoomProgressData>>, IPPRoomDataManager
{
    public IRoomProgressData? GetRoomData(int roomId) => Find(roomId);

    public void SetRoomUnlocked(int roomId, bool isUnlocked) => Change(Entry(roomId), room => room.isUnlocked = isUnlocked);

    public void SetRoomLevel(int roomId, int level) => Change(Entry(roomId), room => room.level = level);

    /// <summary>
    /// The operation, its start and its length are set inside one Change, so its save never holds
    /// only some of them updated.
    /// </summary>
    public void SetTimerInfo(int roomId, RoomOperation roomOperation, DateTime startTimer, int duration) =>
        Change(Entry(roomId), room =>
        {
            room.timerOperation = roomOperation;
            room.startTimer = startTimer;
            room.durationTimer = duration;
        });

    /// <summary>
    /// A missing dictionary is created first; the indexer then overwrites an attribute's earlier
    /// time, where Add would throw on the duplicate.
    /// </summary>
    public void SetFactoryInfo(int roomId, int attribute, DateTime collectTime) =>
        (Entry(roomId).attributeFactoryList ??= [])[attribute] = collectTime;

    private RoomProgressData? Find(int roomId) => Record.Find(room => room.id == roomId);

    private RoomProgressData Entry(int roomId) => Find(roomId) ?? Append(Record, new(roomId));
}
