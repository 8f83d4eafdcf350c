using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Statistics;

/// <summary>The share of rounds that the attackers won. A side with nobody on it never wins.</summary>
public sealed class WinPercentStatsCalculate : IMatchStatisticCalculator
{
    public void TakeStatistics(MatchData matchData) =>
        matchData.Statistic.WinPercent = matchData.ComputedRounds.Mean(round => IsWon(round) ? 1 : 0) * 100;

    private static bool IsWon(MatchRoundData round) =>
        round.Statistic.WinTeam == TeamType.Attacker && round.LastUnits.Exists(unit => unit.TeamId == (int)TeamType.Attacker);
}
