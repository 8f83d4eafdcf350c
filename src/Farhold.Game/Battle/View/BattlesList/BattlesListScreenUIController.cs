/*
 * Drives a chapter's battle list: it keeps the selected battle, tells the view what to show, and
 * turns the view's clicks into preparation or a raid. SetData must run before OnOpened, because
 * the chapter, the selection and the parameters passed to the view come from it. From then on a
 * click changes currentBattle and redraws the panel, while a change event from the chapters
 * redraws the panel only when it concerns the selected battle.
 */
using Farhold.Game.Battle.Engine.Raids;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.View.BattlesList;

/// <summary>The controller of a chapter's list of battles.</summary>
public interface IBattlesListScreenUIController : IControllerUI<IBattlesListScreenUIView>;

/// <summary>Keeps the selected battle, and leads from it to the team's preparation or into a raid.</summary>
public sealed class BattlesListScreenUIController(
    IRaidController raids,
    IChapterAndBattleController chapters,
    IPersonComplexStaticDataManager persons,
    IFormulasManager formulas) : ControllerUI<IBattlesListScreenUIView>, IBattlesListScreenUIController
{
    private ParamsWindow? prms;
    private IChapterDynamicData? chapter;
    private IBattleBrawlDynamicData? currentBattle;

    public override void SetData(ParamsWindow data)
    {
        prms = data;
        chapter = data.GetParam<IChapterDynamicData?>("Chapter");
        // The chapter must be assigned first, since FindBattle searches it. A missing parameter
        // gives -1, and when no battle has that id the last available one is taken. With battles 1
        // to 5, of which 1 to 3 are available, that is battle 3. Without a chapter the selection
        // stays null.
        currentBattle = FindBattle(data.GetParam("SelectedBattleId", -1))
            ?? chapter?.Battles.LastOrDefault(battle => battle.IsAvailable);
    }

    public override void OnDestoyView(IBattlesListScreenUIView view) =>
        chapters.OnChangeBattleBrawlData -= OnBattleBrawlChangedHandler;

    protected override void OnOpened()
    {
        View.OnBattleInfoClick += OnBtnBattleInfo;
        View.OnBattleButtonClick += OnBattleButtonClick;
        View.OnRideButtonClick += OnRideButtonClickHandler;
        // SetParams builds the list items, so it has to come before ShowCurrentBattle, which
        // highlights one of them.
        View.SetParams(prms);
        ShowCurrentBattle();
        chapters.OnChangeBattleBrawlData += OnBattleBrawlChangedHandler;
        chapters.GiveAndShowChapterRewardIfExist();
    }

    private IBattleBrawlDynamicData? FindBattle(int battleId) =>
        chapter?.Battles.FirstOrDefault(battle => battle.StaticData.battle_id == battleId);

    private void ShowCurrentBattle()
    {
        View.ShowBattleInfo(currentBattle);
        // Without a selected battle the power is computed from an empty list of enemies.
        View.SetEnemyPower((int)EnemyHelper.GetPower(currentBattle?.StaticData.enemies ?? [], persons, formulas));
    }

    private void OnBtnBattleInfo(int battleId)
    {
        // While the tutorial state forbids selection, the click is dropped and the earlier battle
        // stays selected.
        if (UIService.TutorailUIStatesContainer.IsCanSelectBattleInBattlesList)
        {
            currentBattle = FindBattle(battleId);
            ShowCurrentBattle();
        }
    }

    private void OnBattleButtonClick()
    {
        if (currentBattle is not null)
        {
            UIService.OpenBattlePrepare(currentBattle.StaticData.battle_id);
        }
    }

    private void OnRideButtonClickHandler()
    {
        if (currentBattle is not { } battle)
        {
            return;
        }

        // The callback uses the battle captured here, so selecting another one before the result
        // arrives doesn't change whose window opens.
        raids.ExecuteRaid(battle.StaticData.battle_id, result =>
        {
            if (result.CodeError == ErrorCodes.None)
            {
                UIService.OpenRaidWindow(battle, result.IssuedItems);
            }
            else
            {
                UIService.OpenRaidEndedTries(battle.RaidsReturnAt);
            }
        });
    }

    private void OnBattleBrawlChangedHandler(IBattleBrawlDynamicData battle)
    {
        // With nothing selected the right side is null, which equals no id, so the event is
        // ignored.
        if (battle.StaticData.battle_id == currentBattle?.StaticData.battle_id)
        {
            View.ShowBattleInfo(battle);
        }
    }
}
