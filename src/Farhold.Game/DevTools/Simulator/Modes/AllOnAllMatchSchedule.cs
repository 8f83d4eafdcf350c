using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools.Simulator.Modes;

/// <summary>Every trio of attackers against every trio of enemies. Only the enemies may field the same person twice.</summary>
public sealed class AllOnAllMatchSchedule : MatchScheduleGeneratorAbstract
{
    public override List<MatchSettingsData> GetMatches(UnitSettingsData units, SimulationGameplaySettingsData settings) =>
    [
        .. from attackers in Trios([.. units.AttaсkerPersons.DistinctBy(IdOf)])
           from enemies in Trios(units.EnemyPersons)
           select Match([.. attackers], [.. enemies], settings),
    ];

    private static int IdOf(PersonDynamicData person) => person.StaticData.person_id;

    /// <summary>Of the trios that are made of the same persons, the one that stands first in the list.</summary>
    private static IEnumerable<PersonDynamicData[]> Trios(List<PersonDynamicData> side)
    {
        var trios =
            from first in side.Index()
            from second in side.Index().Skip(first.Index + 1)
            from third in side.Skip(second.Index + 1)
            select new[] { first.Item, second.Item, third };
        return trios.DistinctBy(trio => string.Join(',', trio.Select(IdOf).Order()));
    }
}
