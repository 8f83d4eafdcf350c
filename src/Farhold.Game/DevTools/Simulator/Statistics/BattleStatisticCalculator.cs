/*
 * Runs calculators one after another over the same match, each reading and writing its MatchData.
 * The order given is the order of execution and it matters: the entries and the winners must exist
 * before the averages are taken. As the chain is itself an IMatchStatisticCalculator, it can stand
 * wherever a single one does.
 */
using Farhold.Game.Battle.Engine.Rules;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator.Statistics;

/// <summary>Runs a chain of calculators.</summary>
public sealed class BattleStatisticCalculator(IEnumerable<IMatchStatisticCalculator> calculatersInOrderExecution)
    : IMatchStatisticCalculator, IDisposable
{
    /// <summary>
    /// The sequence is copied, so Dispose empties only this list and leaves the caller's alone.
    /// </summary>
    private readonly List<IMatchStatisticCalculator> calculators = [.. calculatersInOrderExecution];

    /// <summary>All the calculators. The later ones read what the first two write.</summary>
    public static List<IMatchStatisticCalculator> FullChain(IBattleLogicManager logic) =>
    [
        new CreateStaticEmptyData(),
        new BattleWinStatCalculate(logic),
        new BattleTimeStatsCalculate(),
        new WinPercentStatsCalculate(),
        new HPAndAvgHPStatisticCalculate(),
        new CountSurvivorPersonsStatisticCalculate(),
        new DmgAvgStatisticCalculate(),
    ];

    public void TakeStatistics(MatchData matchData) => calculators.ForEach(calculator => calculator.TakeStatistics(matchData));

    /// <summary>
    /// After this TakeStatistics still runs but does nothing, as no calculators are left.
    /// </summary>
    public void Dispose() => calculators.Clear();
}
