using Farhold.Game.Core;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>On a resumed run in the outpost, opens a room's window. Parameter: the room.</summary>
public sealed class TutorialActionLogicController8(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    [Inject] private readonly ISceneManager sceneManager = null!;

    public override void StartExecution(bool isFirstExecution)
    {
        if (!isFirstExecution && Parameters is [var roomId, ..] && sceneManager.LastLoadedScene == Constants.Scenes.MainBase)
        {
            UIService.OpenRoomInfoWindow(roomId);
        }
    }
}
