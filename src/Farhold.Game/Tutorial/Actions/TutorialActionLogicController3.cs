using Farhold.Game.Battle.View.Preparation;
using Farhold.Game.Core.Progress;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>On the first run, fills the free slots of the formation with the heroes who stand in none.</summary>
public sealed class TutorialActionLogicController3(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    [Inject] private readonly IPersonController personController = null!;
    [Inject] private readonly IPPBattlePrepareDataManager battlePrepareSaveManager = null!;

    public override void StartExecution(bool isFirstExecution)
    {
        if (!isFirstExecution)
        {
            return;
        }

        var team = new Formation(battlePrepareSaveManager, personController);
        var waiting = personController.GetAllPersons().Values
            .Where(person => person.StaticData.visible != 0)
            .Except(team.Members.Select(member => member.Person))
            .ToList();

        // Everybody's first choice is tried before anybody's second. When the choices run out, any slot will do.
        for (var choice = 0; choice < Formation.SlotCount; choice++)
        {
            var choosers = waiting.FindAll(person => person.StaticData.spawn_points.Count > choice);
            var wishes = choosers.Count > 0
                ? choosers.Select(person => (person, person.StaticData.spawn_points[choice]))
                : waiting.Zip(Enumerable.Range(0, Formation.SlotCount).Where(slot => team[slot] is null));
            foreach (var (person, slot) in wishes.ToList())
            {
                if (slot is >= 0 and < Formation.SlotCount && team[slot] is null)
                {
                    team.Place(person, slot);
                    waiting.Remove(person);
                }
            }
        }
    }
}
