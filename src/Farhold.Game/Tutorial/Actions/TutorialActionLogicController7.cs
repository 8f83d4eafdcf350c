/*
 * Selects the room given by the first parameter, through the room view controller in the outpost's
 * container, when a step is resumed.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.House.Selection;
using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>On a resumed run in the outpost, selects a room. Parameter: the room.</summary>
public sealed class TutorialActionLogicController7(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    [Inject] private readonly ISceneManager sceneManager = null!;

    public override void StartExecution(bool isFirstExecution)
    {
        // A first run, an empty parameter list or another scene leaves the selection as it is.
        if (!isFirstExecution && Parameters is [var roomId, ..] && sceneManager.LastLoadedScene == Constants.Scenes.MainBase)
        {
            ContainerManager.maxContainer.Resolve<IRoomViewController>().SelectRoom(roomId);
        }
    }
}
