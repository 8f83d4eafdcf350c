/*
 * Looks up a room's position through the outpost's container and moves the camera there as the
 * step starts, whether first run or resumed.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.House.Panning;
using Farhold.Game.House.Selection;
using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>On every run in the outpost, puts the camera on a room. Parameter: the room.</summary>
public sealed class TutorialActionLogicController6(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    [Inject] private readonly ISceneManager sceneManager = null!;

    public override void StartExecution(bool isFirstExecution)
    {
        if (Parameters is [var roomId, ..] && sceneManager.LastLoadedScene == Constants.Scenes.MainBase)
        {
            // Resolved only after the scene check, as these services come from the outpost's
            // container and are not injected like the scene manager.
            var outpost = ContainerManager.maxContainer;
            var position = outpost.Resolve<IRoomViewController>().GetRoomPos(roomId);
            // Only the room's X and Y are passed on; its Z is replaced by 0.
            outpost.Resolve<ICameraController>().TranslateToObject(position with { Z = 0 }, time: 0);
        }
    }
}
