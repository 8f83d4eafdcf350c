/*
 * Advances a battle by one tact on cloned units, running each unit through the whole chain of
 * steps before the next one acts.
 */
using Farhold.Game.Battle.Engine.Steps;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.Engine.Tacts;

/// <inheritdoc cref="IBattleTactController"/>
public sealed class BattleTactController : IBattleTactController
{
    private List<IBattleTactStepController> steps = [];

    public void SetTactSteps(List<IBattleTactStepController> steps) => this.steps = steps;

    public List<BattleUnitDynamicData> GetProcessedDataCopy(int timeDelta_ms, List<BattleUnitDynamicData> unitsData)
    {
        var units = unitsData.ConvertAll(static unit => unit.CloneForNextTact());
        units.Sort(BattleUnitDynamicData.SpeedComparer.Instance);
        // Turns share one list, so a unit acts on what faster units have already done in this
        // tact.
        foreach (var unit in units)
        {
            foreach (var step in steps)
                step.ProcessAndCheckContinue(timeDelta_ms, unit, units);
        }

        // Trimmed only after the last turn, since a step can write to the log of another unit.
        foreach (var unit in units)
            unit.BattleState.ExtendedEventsLog.TrimExcess();
        return units;
    }
}
