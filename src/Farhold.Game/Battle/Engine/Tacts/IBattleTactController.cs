using Farhold.Game.Battle.Engine.Steps;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.Engine.Tacts;

/// <summary>Computes one tact: every unit, the fastest first, takes its turn through the chain of steps.</summary>
public interface IBattleTactController
{
    void SetTactSteps(List<IBattleTactStepController> steps);

    /// <summary>New copies of the units after one tact, in acting order. The given units stay as they are.</summary>
    List<BattleUnitDynamicData> GetProcessedDataCopy(int timeDelta_ms, List<BattleUnitDynamicData> unitsData);
}
