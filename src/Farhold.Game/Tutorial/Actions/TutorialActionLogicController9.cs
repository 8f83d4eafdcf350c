/*
 * Finishes the step by one of two routes: a check of the room's present level as the step starts,
 * or a callback about a purchase or upgrade while the continuous activity runs. Each start needs
 * its stop, or the handler stays subscribed to the house controller.
 */
using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>Ends the step when a room has exactly a level, at once if it has it already. Parameters: room, level.</summary>
public sealed class TutorialActionLogicController9(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    [Inject] private readonly IHouseController houseController = null!;

    public override void StartExecution(bool isFirstExecution)
    {
        // A missing room gives a null level, which equals no number, so the step goes on waiting.
        if (Parameters is [var roomId, var level, ..] && houseController.GetRoom(roomId)?.Level == level)
        {
            FinishStep();
        }
    }

    public override void StartContinuousActivity() => houseController.StateCallback += OnRoomResult;

    public override void StopContinuousActivity() => houseController.StateCallback -= OnRoomResult;

    private void OnRoomResult(IRoomStateCallback result)
    {
        if (result is { State: StateOperation.Success, Operation: RoomOperation.Buy or RoomOperation.Upgrade }
            && Parameters is [var roomId, var level, ..] && result.RoomId == roomId && result.Room.Level == level)
        {
            FinishStep();
        }
    }
}
