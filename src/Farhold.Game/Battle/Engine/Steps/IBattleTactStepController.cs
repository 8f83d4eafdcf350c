using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.Engine.Steps;

/// <summary>One stage of a unit's turn. It may change any of the units.</summary>
public interface IBattleTactStepController
{
    void ProcessAndCheckContinue(int timeDelta_ms, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> unitsData);
}
