/*
 * Listens to hero operations for as long as the step lasts and finishes it on the matching
 * level-up.
 */
using Farhold.Game.Core;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>Ends the step when a hero is raised to a level during it. Parameters: hero, level.</summary>
public sealed class TutorialActionLogicController10(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    [Inject] private readonly IPersonController personController = null!;

    public override void StartContinuousActivity() => personController.OnStateCallback += OnPersonResult;

    /// <summary>
    /// Removing a handler that was never added does nothing, so this may run without a start.
    /// </summary>
    public override void StopContinuousActivity() => personController.OnStateCallback -= OnPersonResult;

    private void OnPersonResult(IPersonStateCallback result)
    {
        // The level must match exactly: with parameters 7 and 5, raising hero 7 to 5 counts, to 4
        // does not.
        if (result is { State: StateOperation.Success, Operation: PersonOperation.LevelUp }
            && Parameters is [var personId, var level, ..] && result.PersonId == personId && result.PersonDynamic?.Level == level)
        {
            FinishStep();
        }
    }
}
