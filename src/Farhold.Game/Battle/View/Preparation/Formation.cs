using Farhold.Game.Battle.Engine;
using Farhold.Game.Core.Progress;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Growth;

namespace Farhold.Game.Battle.View.Preparation;

/// <summary>Who stands in which slot. Every change goes to the store at once, so the next battle finds the same team.</summary>
internal sealed class Formation
{
    public const int SlotCount = 5;

    private readonly IPersonDynamicData?[] team = new IPersonDynamicData?[SlotCount];
    private readonly IPPBattlePrepareDataManager store;

    /// <summary>Restores the stored team, the fallen included.</summary>
    public Formation(IPPBattlePrepareDataManager store, IPersonController persons)
    {
        this.store = store;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (store.GetPrepareDataPosition(slot) is { } entry && (team[slot] = persons.GetPerson(entry.PersonId)) is null)
            {
                store.ClearPosition(slot);
            }
        }
    }

    /// <summary>The occupied slots, in order.</summary>
    public IEnumerable<(int Slot, IPersonDynamicData Person)> Members =>
        team.Index().Where(place => place.Item is not null).Select(place => (place.Index, place.Item!));

    /// <summary>The members who can fight now. A hero who fell keeps the slot, but waits in the hospital until healed.</summary>
    public IEnumerable<(int Slot, IPersonDynamicData Person)> Ready => Members.Where(member => !member.Person.IsDeath);

    /// <summary>The ready members, as a battle takes them.</summary>
    public List<IPersonInfoForBattle> Fighters =>
        [.. Ready.Select(member => new BattleDataModel.PersonInfoForBattle(member.Person, member.Slot))];

    public IPersonDynamicData? this[int slot] => team[slot];

    /// <summary>A member of the team swaps places with the slot's occupant; a newcomer replaces them.</summary>
    public void Place(IPersonDynamicData person, int slot)
    {
        var displaced = team[slot];
        var from = Array.IndexOf(team, person);
        if (from >= 0)
        {
            Set(from, displaced);
        }

        Set(slot, person);
    }

    public void Remove(IPersonDynamicData person)
    {
        if (Array.IndexOf(team, person) is >= 0 and var slot)
        {
            Set(slot, null);
        }
    }

    private void Set(int slot, IPersonDynamicData? person)
    {
        team[slot] = person;
        store.ClearPosition(slot);
        if (person is not null)
        {
            store.SetPersonToPosition(person.StaticData.person_id, slot);
        }
    }
}
