/*
 * Replaces a match's statistics with a new object and gives the match and its rounds one blank
 * entry per unit, tied to it by id. It has to come first in a chain, since later calculators fill
 * these entries, and running it again drops the earlier figures.
 */
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Statistics;

/// <summary>Starts a match's statistics afresh, with an empty entry for each unit.</summary>
public sealed class CreateStaticEmptyData : IMatchStatisticCalculator
{
    public void TakeStatistics(MatchData matchData)
    {
        matchData.Statistic = new MatchStatisticData();
        var units = matchData.FirstUnits;
        // Without units the match keeps its new, empty statistics and the rounds are left
        // untouched. The return ends only this step; the rest of a chain still runs.
        if (units.Count == 0)
        {
            App.Log.Error("CreateStaticEmptydata.TakeStatistics(): Результаты отсутствуют!");
            return;
        }

        matchData.Statistic.UnitsStatistic.AddRange(units.Select(unit => new UnitMatchStatisticData(unit.Id)));
        // Rounds that were not computed get entries as well. The list is made anew for each round,
        // so no two rounds share an entry.
        foreach (var round in matchData.Rounds)
        {
            round.Statistic.UnitsStatistic = units.ConvertAll(unit => new UnitRoundStatisticData(unit.Id));
        }
    }
}
