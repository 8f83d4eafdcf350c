/*
 * Runs battles in two ways over the same tact calculator: GetAllTactsData loops to the end at
 * once, while StartProcessTacts hands the units to a timer-driven manager that reports through
 * OnProcessedTact. Both use the duration from SetTickDuration, which therefore has to be called
 * first. The live run keeps its own units and duration, so precomputing a battle does not disturb
 * it.
 */
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core.Timing;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.Flow.BattleController;

namespace Farhold.Game.Battle.Engine.Tacts;

/// <inheritdoc cref="IBattleProcessController"/>
public sealed class BattleProcessController(
    IBattleTactController battleTact, IBattleLogicManager battleLogicManager, TimerManager timerManager)
    : IBattleProcessController, IDisposable
{
    /// <summary>Where a precomputed battle is given up as a stalemate.</summary>
    public const int MaxTacts = 9000;

    private readonly BattleTickManager battleTickManager = new(timerManager);
    private int tickDuration_ms;

    public event Action<BattleTactData>? OnProcessedTact;

    /// <summary>
    /// A live run keeps the length it was started with; a new value counts from the next start.
    /// </summary>
    public void SetTickDuration(int duration_ms) => tickDuration_ms = duration_ms;

    public List<BattleTactData> GetAllTactsData(List<BattleUnitDynamicData> unitsDataSource)
    {
        var tacts = new List<BattleTactData>();
        var units = unitsDataSource;
        // The winner is checked after the tact, so even a battle already decided at the start
        // yields tact 0.
        do
        {
            units = battleTact.GetProcessedDataCopy(tickDuration_ms, units);
            tacts.Add(new BattleTactData(tacts.Count, tickDuration_ms, units));
        }
        while (tacts.Count < MaxTacts && battleLogicManager.GetWinTeamId(units) == NoWinner);

        return tacts;
    }

    /// <summary>
    /// The lambda reads the event at each tact, so handlers added after the start are called too.
    /// </summary>
    public void StartProcessTacts(List<BattleUnitDynamicData> unitsDataSource) =>
        battleTickManager.Start(tickDuration_ms, battleTact, unitsDataSource, tact => OnProcessedTact?.Invoke(tact));

    public void Pause(bool isPaused) => battleTickManager.IsHeld = isPaused;

    public void Stop() => battleTickManager.Stop();

    public void ApplyExternalTactModifiers(List<ExternalTactDataModifier> requests) =>
        battleTickManager.ApplyExternalTactModifiers(requests);

    public void Dispose()
    {
        OnProcessedTact = null;
        Stop();
    }
}
