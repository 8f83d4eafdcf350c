/*
 * Takes a round's length as the duration of its first tact times the number of tacts, which holds
 * only while all tacts last equally long: 40 tacts of 500 ms make 20 seconds. The mean over the
 * computed rounds goes to the match.
 */
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Statistics;

/// <summary>The length of each round, and their mean.</summary>
public sealed class BattleTimeStatsCalculate : IMatchStatisticCalculator
{
    public void TakeStatistics(MatchData matchData)
    {
        var rounds = matchData.ComputedRounds;
        foreach (var round in rounds)
        {
            var tacts = round.Result.BattleTacts;
            // A computed round must have at least one tact, since the first is read without a
            // check.
            round.Statistic.RoundTime_sec = tacts[0].Duration_ms * tacts.Count / 1000;
        }

        matchData.Statistic.AverageBattleTime_sec = rounds.Mean(round => round.Statistic.RoundTime_sec);
    }
}
