using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.House.Outpost;
using Farhold.Game.House.Panning;
using Farhold.Game.House.Selection;
using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>On every run in the outpost, brings a room into view. Parameter: the room.</summary>
/// <remarks>
/// The outpost is first seen from where every room is whole and clear of the main screen's buttons. When that view holds
/// the room, the camera goes back there and moves toward the room no further than the layout's reach, which keeps the far
/// rooms from the window's edge and from under the buttons; centred on a room beside the middle, a window would lose them.
/// A room that the first view does not show is centred, as the camera always did.
/// </remarks>
public sealed class TutorialActionLogicController6(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    [Inject] private readonly ISceneManager sceneManager = null!;

    public override void StartExecution(bool isFirstExecution)
    {
        if (Parameters is [var roomId, ..] && sceneManager.LastLoadedScene == Constants.Scenes.MainBase)
        {
            var outpost = ContainerManager.maxContainer;
            var room = outpost.Resolve<IRoomViewController>().GetRoomPos(roomId).XY();
            var layout = OutpostLayout.Load();
            var home = layout.StartFor(App.ScreenSize);
            var goal = outpost.Resolve<CameraControll>().ViewFrom(home).Contains(room)
                ? home + Vector2.Clamp(room - home, -layout.tutorialReach, layout.tutorialReach)
                : room;
            outpost.Resolve<ICameraController>().TranslateToObject(goal.WithZ(0), time: 0);
        }
    }
}
