/*
 * Exposes one room's progress; TimerOperation, StartTimer and DurationTimer, in seconds, describe
 * a single operation and are read together.
 */
using Farhold.Game.House;

namespace Farhold.Game.Core.Progress;

/// <summary>Read-only view of <see cref="PlayerProgressDataModel.RoomProgressData"/>.</summary>
public interface IRoomProgressData
{
    int Id { get; }
    bool IsUnlocked { get; }
    int Level { get; }
    RoomOperation TimerOperation { get; }
    DateTime StartTimer { get; }
    int DurationTimer { get; }
    Dictionary<int, DateTime> AttributeFactoryList { get; }
}
