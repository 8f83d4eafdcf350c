/*
 * Averages, for each side, how many of its units are still alive at the end of the rounds it won.
 * The winners must already be stored, so this runs after BattleWinStatCalculate.
 */
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Statistics;

/// <summary>How many of a side are left standing when it wins.</summary>
public sealed class CountSurvivorPersonsStatisticCalculate : IMatchStatisticCalculator
{
    public void TakeStatistics(MatchData matchData)
    {
        matchData.Statistic.AverageSurvivorPersonsAttacker = MeanSurvivors(matchData, TeamType.Attacker);
        matchData.Statistic.AverageSurvivorPersonsEnemy = MeanSurvivors(matchData, TeamType.Enemy);
    }

    /// <summary>
    /// Lost rounds are left out rather than counted as zero: two wins with 3 and 2 survivors and
    /// one defeat give 2.5.
    /// </summary>
    private static float MeanSurvivors(MatchData match, TeamType team) =>
        match.RoundsWonBy(team)
            .Mean(round => round.LastUnits.Count(unit => unit.TeamId == (int)team && !unit.BattleState.IsDeath));
}
