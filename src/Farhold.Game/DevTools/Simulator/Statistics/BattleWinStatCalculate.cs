/*
 * Has the battle logic name the winning team from the units as they stood at the end of each
 * computed round. WinPercentStatsCalculate reads the WinTeam stored here, so this has to run
 * before it.
 */
using Farhold.Game.Battle.Engine.Rules;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Statistics;

/// <summary>The winner of each round.</summary>
public sealed class BattleWinStatCalculate(IBattleLogicManager logic) : IMatchStatisticCalculator
{
    public void TakeStatistics(MatchData matchData)
    {
        foreach (var round in matchData.ComputedRounds)
        {
            // The cast relies on the ids from the battle logic having the same numbers as
            // TeamType.
            round.Statistic.WinTeam = (TeamType)logic.GetWinTeamId(round.LastUnits);
        }
    }
}
