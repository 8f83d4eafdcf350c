/*
 * Sends the player straight into the battle named by the step's first parameter. The fighters come
 * from the saved formation, the enemies from the battle's own record, and the battle controller is
 * given both before it is told to start.
 */
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Battle.View;
using Farhold.Game.Battle.View.Preparation;
using Farhold.Game.Core.Progress;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>Fights a battle for free with the saved formation, on every run. Parameter: the battle.</summary>
public sealed class TutorialActionLogicController1(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    [Inject] private readonly IChapterAndBattleController chaptersAndBattlesController = null!;
    [Inject] private readonly IBattleController battleController = null!;
    [Inject] private readonly IPersonController personController = null!;
    [Inject] private readonly IPPBattlePrepareDataManager saveManager = null!;
    [Inject] private readonly IChaptersComplexStaticDataManager battlesStaticData = null!;
    [Inject] private readonly IPersonComplexStaticDataManager personComplexStaticDataManager = null!;

    public override void StartExecution(bool isFirstExecution)
    {
        // With no parameter, or a battle that the catalogue does not know, nothing is opened or
        // started. Further parameters are ignored.
        if (Parameters is not [var battleId, ..] || battlesStaticData.GetBattleInfo(battleId) is not { } battle)
        {
            return;
        }

        // Nobody sees the list, but the battle returns to the chapter that was listed last.
        UIService.OpenBattlesListScreen(chaptersAndBattlesController.GetChapterIdForBattle(battleId), battleId);
        // The fighters are read at this moment, so the formation and hero levels are those in
        // force when the step starts. ExecuteBattle takes no battle of its own and depends on this
        // call.
        battleController.SetBattleData(
            new Formation(saveManager, personController).Fighters,
            EnemyHelper.GetFighters(battle.enemies, personComplexStaticDataManager),
            locationId: 1,
            battle);
        battleController.ExecuteBattle(isFreeCost: true);
    }
}
