using Farhold.Game.House;

namespace Farhold.Game.Core.Progress;

/// <summary>Saved progress of the rooms. A setter makes the room's entry when there is none.</summary>
public interface IPPRoomDataManager : IGameLifeCycle
{
    IRoomProgressData? GetRoomData(int roomId);

    void SetRoomUnlocked(int roomId, bool isUnlocked);

    void SetRoomLevel(int roomId, int level);

    /// <summary>Records the operation under way; the duration is in seconds.</summary>
    void SetTimerInfo(int roomId, RoomOperation roomOperation, DateTime startTimer, int duration);

    /// <summary>Causes no write of its own: the time reaches the file with the next one.</summary>
    void SetFactoryInfo(int roomId, int attribute, DateTime collectTime);
}
