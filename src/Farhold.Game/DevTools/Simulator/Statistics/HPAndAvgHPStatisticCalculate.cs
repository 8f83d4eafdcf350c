using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Statistics;

/// <summary>Each unit's hit points at the end of each round, and their mean over the rounds that its team won.</summary>
public sealed class HPAndAvgHPStatisticCalculate : IMatchStatisticCalculator
{
    public void TakeStatistics(MatchData matchData)
    {
        foreach (var round in matchData.ComputedRounds)
        {
            round.LastUnits.ForEach(unit => round.EntryOf(unit).EndHp = unit.BattleState.Hp);
        }

        foreach (var unit in matchData.FirstUnits)
        {
            matchData.EntryOf(unit).AvgHPWin =
                matchData.RoundsWonBy((TeamType)unit.TeamId).Mean(round => round.EntryOf(unit).EndHp);
        }
    }
}
