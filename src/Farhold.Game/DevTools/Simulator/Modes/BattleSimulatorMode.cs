/*
 * Forwards the request for matches to the schedule and the taking of statistics to the calculator,
 * both unchanged, so two modes of this class differ only by their three constructor arguments.
 */
using Farhold.Game.DevTools.Simulator.Statistics;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Modes;

/// <summary>A mode that leaves everything to its schedule and its calculator.</summary>
public sealed class BattleSimulatorMode(
    BattleSimulatorModeType type, IMatchScheduleGenerator schedule, IMatchStatisticCalculator calculator)
    : BattleSimulatorModeAbstract(type, schedule, calculator)
{
    public override List<MatchSettingsData> GetMatches(UnitSettingsData units, SimulationGameplaySettingsData settings) =>
        scheduleGenerator.GetMatches(units, settings);

    public override void TakeStatistics(MatchData matchData) => statisticCalculator.TakeStatistics(matchData);
}
