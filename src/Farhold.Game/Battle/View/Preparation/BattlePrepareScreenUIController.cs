/*
 * Connects the preparation screen with the stored formation, the hospital and the battle. Opening
 * the screen hands the crew and the enemy to the view, and from then on each drag, drop or
 * recovery ends in UpdateTeam, which redraws slots, power, button and synergies from the
 * formation. The view therefore holds no team of its own: drags change the formation first and the
 * cards follow. A click on the battle button passes two gates, a ready member and enough energy,
 * before StartBattle runs.
 */
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core;
using Farhold.Game.Core.Progress;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Hospital;
using Farhold.Game.Items.Spending;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Synergy;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Battle.View.Preparation;

/// <summary>The controller of the screen on which a team is picked.</summary>
public interface IBattlePrepareScreenUIController : IControllerUI<IBattlePrepareScreenUIView>;

/// <summary>Keeps the formation, and starts the battle once the energy is there. The battle spends it when it ends.</summary>
public sealed class BattlePrepareScreenUIController(
    IPersonController persons,
    IPersonComplexStaticDataManager catalogue,
    IFormulasManager formulas,
    IBattleController battles,
    ISpentResourcesController spending,
    IPPBattlePrepareDataManager store,
    ISynergyStaticDataManager synergies,
    IHospitalController hospital) : ControllerUI<IBattlePrepareScreenUIView>, IBattlePrepareScreenUIController
{
    private const int LocationId = 1;

    private readonly Formation team = new(store, persons);
    private BattleStaticData battleData = new();

    /// <summary>
    /// Parameters without "BattleData" keep the battle that was set before.
    /// </summary>
    public override void SetData(ParamsWindow data) => battleData = data.GetParam<BattleStaticData?>("BattleData") ?? battleData;

    protected override void OnOpened()
    {
        View.OnBattleClick += OnBattleClick;
        View.OnGoToHospitalClick += () => UIService.OpenRoomInfoWindow((int)RoomId.Hospital);
        View.OnDragPersonInTeam += OnDragPersonInTeam;
        View.OnDragPersonInList += OnDragPersonInList;
        View.OnPersonDragElementDrop += UpdateTeam;
        // The hospital is not part of the view, so this handler has to be detached in
        // OnDestoyView. Otherwise a later recovery would call UpdateTeam for a destroyed view.
        hospital.OnFinishRecover += OnPersonRecovered;

        var crew = persons.GetAllUnlockedPersons().Values.Select(person => new PersonInfoToPersonListScreenUI
        {
            PersonDynamic = person,
            PersonComplexStatic = person.StaticData,
            Power = formulas.GetScore(person),
        });
        var prms = new BattlePrepareScreenUIView.Params { AllPersons = [.. crew], BattleData = battleData };
        // Creates the cards, so it must come before UpdateTeam, which only moves existing ones.
        View.SetParams(ParamsWindow.Build(prms));
        View.SetEnemyPower((int)EnemyHelper.GetPower(battleData.enemies, catalogue, formulas));
        UpdateTeam();
    }

    public override void OnDestoyView(IBattlePrepareScreenUIView view) => hospital.OnFinishRecover -= OnPersonRecovered;

    // A hero healed while the screen is open fights again, so the team's power and the button follow at once.
    private void OnPersonRecovered(int personId) => UpdateTeam();

    private void OnDragPersonInTeam(IPersonDynamicData person, int slot)
    {
        team.Place(person, slot);
        UpdateTeam();
    }

    private void OnDragPersonInList(IPersonDynamicData person)
    {
        // Changes nothing for a person who was not in the team, but the redraw is still needed to
        // bring the card back from the drag layer.
        team.Remove(person);
        UpdateTeam();
    }

    private void UpdateTeam()
    {
        // Empty slots are passed on as null too, so that a card which has left the team goes back
        // to the list.
        for (var slot = 0; slot < Formation.SlotCount; slot++)
        {
            View.SetPerson(slot, team[slot]);
        }

        // Copied to a list because it is walked repeatedly below. The fallen keep their slots
        // above but add neither power nor synergy.
        var ready = team.Ready.Select(member => member.Person).ToList();
        View.SetTeamPower(ready.Sum(formulas.GetScore));
        View.SetBattleButton(isLocked: ready.Count == 0);
        View.ClearSynergy();

        // A pair's bonus is shown only for heroes who fight together: one still in the hospital brings none.
        foreach (var person in ready)
        {
            // Both orders of a pair are asked, so A and B give the checks (A, B) and (B, A), and
            // three ready heroes give six. Each answer other than zero adds its own row.
            foreach (var other in ready.Where(other => other != person))
            {
                if (synergies.CheckSynergy(person.StaticData.person_id, other.StaticData.person_id) is not 0f and var power)
                {
                    View.AddSynergy(person, other, power);
                }
            }
        }
    }

    private void OnBattleClick()
    {
        // The view reports clicks on a locked button as well, so the team is checked here, before
        // the question of energy comes up.
        if (!team.Ready.Any())
        {
            return;
        }

        // After a deficit the answer comes again, once the player has bought the missing energy.
        spending.ExecuteReactionIsDeficit(Constants.Items.EnergyItemId, battleData.cost, isDeficit =>
        {
            if (!isDeficit)
            {
                StartBattle();
            }
        });
    }

    private void StartBattle()
    {
        // ExecuteBattle is given only the cost flag, so the sides, the location and the battle
        // must be set before it. Fighters is read at this moment, so an answer that came late
        // takes the team as it now stands.
        battles.SetBattleData(team.Fighters, EnemyHelper.GetFighters(battleData.enemies, catalogue), LocationId, battleData);
        battles.ExecuteBattle(isFreeCost: false);
        View.Close();
    }
}
