/*
 * Offers one person for either side: each button raises OnAddPersonToTeam with its own team and
 * the stored person. SetData must run before a click, because the handlers pass on whatever it
 * stored last, and that is null until then. Calling it again gives the row to another person.
 */
using Farhold.Game.Sdk.Localization;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools.Simulator.Screen;

/// <summary>A person in the list of everybody, with a button for each side.</summary>
public sealed class PersonSimulatorStaticUI : Component
{
    private PersonComplexStaticData personStaticData = null!;

    public event Action<TeamType, PersonComplexStaticData>? OnAddPersonToTeam;

    public required Label nameLable { get; init; }

    public required Button AddToAttackersBtn { get; init; }

    public required Button AddToEnemiesBtn { get; init; }

    public void SetData(PersonComplexStaticData personStaticData)
    {
        this.personStaticData = personStaticData;
        // The row's object is named after the id, such as "Person7" for id 7, so the rows can be
        // told apart by name even where the shown names are alike.
        Owner.Name = $"Person{personStaticData.person_id}";
        nameLable.Text = LOC._(personStaticData.name);
    }

    protected override void OnStarted()
    {
        AddToAttackersBtn.Clicked += OnBtnToAttackers;
        AddToEnemiesBtn.Clicked += OnBtnToEnemies;
    }

    private void OnBtnToAttackers() => OnAddPersonToTeam?.Invoke(TeamType.Attacker, personStaticData);

    private void OnBtnToEnemies() => OnAddPersonToTeam?.Invoke(TeamType.Enemy, personStaticData);
}
