/*
 * Holds a mode's type together with its schedule and its calculator, and implements both their
 * interfaces, so a caller can ask one object for the matches and for their statistics.
 */
using Farhold.Game.DevTools.Simulator.Statistics;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Modes;

/// <summary>A way to use the simulator: a schedule, and the statistics to take from its matches.</summary>
public abstract class BattleSimulatorModeAbstract(
    BattleSimulatorModeType simulatorModeType,
    IMatchScheduleGenerator scheduleGenerator,
    IMatchStatisticCalculator statisticCalculator) : IMatchScheduleGenerator, IMatchStatisticCalculator
{
    /// <summary>
    /// Derived classes cannot reach the parameters of a base class's primary constructor, so these
    /// fields keep them.
    /// </summary>
    protected readonly IMatchScheduleGenerator scheduleGenerator = scheduleGenerator;
    protected readonly IMatchStatisticCalculator statisticCalculator = statisticCalculator;

    public BattleSimulatorModeType SimulatorModeType => simulatorModeType;

    public abstract List<MatchSettingsData> GetMatches(UnitSettingsData units, SimulationGameplaySettingsData settings);

    public abstract void TakeStatistics(MatchData matchData);
}
