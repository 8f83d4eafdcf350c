using Farhold.Game.Core.Timing;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.Flow.BattleController;

namespace Farhold.Game.Battle.Engine.Tacts;

/// <summary>The clock of a live battle: one tact each time its timer fires. Lost time is never caught up.</summary>
public sealed class BattleTickManager(TimerManager timerManager)
{
    public const string CALL_BACK_ID = "BattleTickManager";

    private Action<BattleTactData>? onTactProcessed;
    private IBattleTactController? battleTact;
    private int tactDuration_ms;
    private int tactNum;

    // What the next tact starts from: the start units, and then those of the latest tact.
    private List<BattleUnitDynamicData> unitsData = [];

    /// <summary>While set, the timer's firings pass without a tact. A new run starts free.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Ends any earlier run. Tact 0 comes one tact length from now.</summary>
    public void Start(
        int tickDuration_ms,
        IBattleTactController battleTact,
        List<BattleUnitDynamicData>? units,
        Action<BattleTactData>? callback)
    {
        if (units is null)
        {
            App.Log.Error("BattleTickManager.OnTick(): unitsData = null!");
            return;
        }

        Stop();
        IsHeld = false;
        this.battleTact = battleTact;
        tactNum = 0;
        unitsData = units;
        tactDuration_ms = tickDuration_ms;
        onTactProcessed = callback;
        timerManager.AddTimer(CALL_BACK_ID, OnTick, tickDuration_ms / 1000f, repeat: true);
    }

    public void Stop()
    {
        onTactProcessed = null;
        battleTact = null;
        unitsData = [];
        timerManager.RemoveTimer(CALL_BACK_ID);
    }

    public void ApplyExternalTactModifiers(List<ExternalTactDataModifier> requests)
    {
        foreach (var request in requests)
        {
            var unit = unitsData.Find(unit => unit.Id == request.UnitApplyAbilityUltimateId);
            if (unit?.GetAbilityUltimateStaticData() is { } ultimate
                && unit.BattleState.GetAbilityState(ultimate.ability_id) is { } state)
            {
                state.IsActive = true;
                state.IsWaitingResolve = true;
            }
        }
    }

    private void OnTick()
    {
        if (battleTact is null || IsHeld)
            return;

        unitsData = battleTact.GetProcessedDataCopy(tactDuration_ms, unitsData);
        var tact = new BattleTactData(tactNum++, tactDuration_ms, unitsData);
        onTactProcessed?.Invoke(tact);
    }
}
