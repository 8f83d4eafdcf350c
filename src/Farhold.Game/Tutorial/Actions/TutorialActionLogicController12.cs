using Farhold.Game.Core.Progress;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>On the first run, takes a hero out of the crew and the formation. Parameter: the hero.</summary>
public sealed class TutorialActionLogicController12(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    [Inject] private readonly IPersonController personController = null!;
    [Inject] private readonly IPPBattlePrepareDataManager battlePrepareDataManager = null!;

    public override void StartExecution(bool isFirstExecution)
    {
        if (isFirstExecution && Parameters is [var personId, ..])
        {
            personController.SetLock(personId);
            battlePrepareDataManager.ClearPerson(personId);
        }
    }
}
