/*
 * Fills in each unit's average damage taken and dealt. Total adds up one kind of event over all
 * tacts of a round, and the mean is taken over every computed round, won or lost. The entries must
 * have been made by CreateStaticEmptyData; without them nothing is written.
 */
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Statistics;

/// <summary>The damage that each unit deals and takes in a round.</summary>
public sealed class DmgAvgStatisticCalculate : IMatchStatisticCalculator
{
    public void TakeStatistics(MatchData matchData)
    {
        var rounds = matchData.ComputedRounds;
        foreach (var entry in matchData.Statistic.UnitsStatistic)
        {
            entry.AvgTakeDamage = rounds.Mean(round => Total(round, entry.BattleId, BattleEventType.TakeDamage));
            entry.AvgSetDamage = rounds.Mean(round => Total(round, entry.BattleId, BattleEventType.SetDamage));
        }
    }

    /// <summary>
    /// The unit is looked up by id in every tact. Hits of 10 and 15 in one round and none in the
    /// next give totals of 25 and 0, so a mean of 12.5. Each call walks the whole round, twice for
    /// every unit.
    /// </summary>
    private static float Total(MatchRoundData round, int unitId, BattleEventType type) => round.Result.BattleTacts
        .SelectMany(tact => tact.UnitsData)
        .Where(unit => unit.Id == unitId)
        .SelectMany(unit => unit.BattleState.BattleEvents)
        .Where(happened => happened.Type == type)
        .Sum(happened => happened.Damage);
}
