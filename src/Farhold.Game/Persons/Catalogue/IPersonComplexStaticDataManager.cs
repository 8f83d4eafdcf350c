using Farhold.Game.Core;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Catalogue;

/// <summary>Every person joined with its abilities, their effects and the level table. <c>Init</c> does the join.</summary>
public interface IPersonComplexStaticDataManager : IGameLifeCycle
{
    IReadOnlyList<PersonComplexStaticData> GetAllPersons();

    PersonComplexStaticData? GetPersonData(int personId);
}
