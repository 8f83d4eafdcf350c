/*
 * Lowers the acting unit's GlobalColdown_ms by the time passed, which is the whole work of this
 * step. The ability step sets that wait to the duration of the ability it casts.
 */
using Farhold.Game.Battle.Engine.Logging;
using Farhold.Game.Battle.Engine.Rules;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.Steps.BattleTactStepControllerAbstract;

namespace Farhold.Game.Battle.Engine.Steps;

/// <summary>The second step of a turn: the wait after the unit's last ability runs down, stunned or not.</summary>
public sealed class BattleTactStebCheckWaitAndStun(
    IBattleLogicManager logic,
    IFormulasManager formulas,
    IBattleLogicHelper logicHelper,
    IBattleLogHelper logHelper,
    ProcessingGlobalTactColdownType globalColdownTactType)
    : BattleTactStepControllerAbstract(logic, formulas, logicHelper, logHelper, globalColdownTactType)
{
    protected override void ReduceCooldowns(int timeDelta_ms, BattleUnitDynamicData activeUnit) =>
        activeUnit.BattleState.GlobalColdown_ms = GetReducedColdown(activeUnit.BattleState.GlobalColdown_ms, timeDelta_ms);

    /// <summary>
    /// Nothing to do here: the wait is lowered in ReduceCooldowns, and the step changes no other
    /// unit data.
    /// </summary>
    protected override void ModifyData(int timeDelta_ms, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> unitsData)
    {
    }
}
