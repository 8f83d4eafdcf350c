using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Modes;

/// <summary>One match of the two sides as they stand, whatever their sizes.</summary>
public sealed class ThreeOnThreeMatchSchedule : MatchScheduleGeneratorAbstract
{
    public override List<MatchSettingsData> GetMatches(UnitSettingsData units, SimulationGameplaySettingsData settings) =>
        [Match(units.AttaсkerPersons, units.EnemyPersons, settings)];
}
