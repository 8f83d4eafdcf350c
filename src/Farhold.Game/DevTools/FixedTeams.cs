using Farhold.Game.Persons.Catalogue;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools;

/// <summary>Makes the teams of the fixed test battles.</summary>
internal static class FixedTeams
{
    extension(IPersonComplexStaticDataManager catalogue)
    {
        /// <summary>A new person for each id. One without a record is logged and does not fight.</summary>
        public List<PersonDynamicData> CreateTeam(params int[] ids) =>
            [.. ids.Select(id => catalogue.GetComplexPersonData(id)).OfType<PersonDynamicData>()];

        private PersonDynamicData? GetComplexPersonData(int idPerson)
        {
            if (catalogue.GetPersonData(idPerson) is { } record)
            {
                return new PersonDynamicData(record);
            }

            App.Log.Error($"There is no person {idPerson} to fight in the test battle.");
            return null;
        }
    }
}
