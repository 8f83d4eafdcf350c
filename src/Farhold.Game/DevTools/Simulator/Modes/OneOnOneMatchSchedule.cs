/*
 * Lists all matches of the first attacker before those of the second, so 2 attackers and 3 enemies
 * give 6 matches, and an empty side gives none.
 */
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Modes;

/// <summary>Each attacker against each enemy.</summary>
public sealed class OneOnOneMatchSchedule : MatchScheduleGeneratorAbstract
{
    public override List<MatchSettingsData> GetMatches(UnitSettingsData units, SimulationGameplaySettingsData settings) =>
    [
        .. from attacker in units.AttaсkerPersons
           from enemy in units.EnemyPersons
           select Match([attacker], [enemy], settings),
    ];
}
