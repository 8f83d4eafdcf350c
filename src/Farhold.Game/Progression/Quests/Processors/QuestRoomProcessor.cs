/*
 * Advances room quests from purchases and upgrades. Init subscribes and then replays every
 * unlocked room, with the same two steps that a live purchase takes.
 */
using Farhold.Game.Core;
using Farhold.Game.House;

namespace Farhold.Game.Progression.Quests.Processors;

/// <summary>Advances the quests to build and upgrade rooms.</summary>
public interface IQuestRoomProcessor : IQuestProcessor;

/// <inheritdoc cref="IQuestRoomProcessor"/>
public sealed class QuestRoomProcessor(IHouseController houseController) : AbstractQuestProcessor, IQuestRoomProcessor
{
    public override void Init()
    {
        houseController.StateCallback += OnHouseControllerState;
        ReplayAchieved();
    }

    protected override void Achieved()
    {
        foreach (var room in houseController.GetAllRooms().FindAll(room => room.Unlocked))
        {
            ProcBuildRoom(room.Id);
            ProcUpgradeRoom(room.Id, room.Level);
        }
    }

    private void OnHouseControllerState(IRoomStateCallback result)
    {
        if (result is not { State: StateOperation.Success, Operation: RoomOperation.Buy or RoomOperation.Upgrade })
        {
            return;
        }

        if (result.Operation == RoomOperation.Buy)
        {
            ProcBuildRoom(result.RoomId);
        }

        // Runs for a purchase as well as an upgrade, so the level that a room has when bought
        // counts towards its ROOM_LEVELUP quests.
        ProcUpgradeRoom(result.RoomId, result.Room.Level);
    }

    private void ProcBuildRoom(int roomId) => CompleteAtOnce(QuestType.ROOM_BUILD, roomId);

    /// <summary>
    /// The count is the room's level itself, not the number of upgrades: a room at level 3 meets a
    /// target of 3, and repeating the call changes nothing.
    /// </summary>
    private void ProcUpgradeRoom(int roomId, int roomLevel) => Count(QuestType.ROOM_LEVELUP, _ => roomLevel, roomId);
}
