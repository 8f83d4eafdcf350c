using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Statistics;

/// <summary>Writes some of a match's statistics. Rounds that were not computed count for nothing.</summary>
public interface IMatchStatisticCalculator
{
    void TakeStatistics(MatchData matchData);
}
