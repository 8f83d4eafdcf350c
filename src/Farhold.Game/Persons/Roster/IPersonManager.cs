using Farhold.Game.Core;

namespace Farhold.Game.Persons.Roster;

/// <summary>Keeps the roster, which <c>Init</c> builds from the save.</summary>
public interface IPersonManager : IGameLifeCycle
{
    /// <summary>Reads a known person's saved progress, or saves the defaults. It does not join the roster.</summary>
    IPersonDynamicData CreatePerson(int idPerson);

    /// <summary>An existing entry is never replaced.</summary>
    void AddPerson(int idPerson, IPersonDynamicData person);

    /// <summary>Also deletes the person's saved progress.</summary>
    void RemovePerson(int idPerson);

    /// <summary>The live roster, in the order of joining.</summary>
    IReadOnlyDictionary<int, IPersonDynamicData> GetAllPersons();

    IPersonDynamicData? GetPerson(int id);

    List<int> GetPersonsIds();

    void SetPersonDeathStatus(int personId, bool isDeath, DateTime date);
}
