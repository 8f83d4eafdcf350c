/*
 * Moves the active unit, for one tact, towards a unit that one of its usable abilities could
 * target. The base class calls ModifyData only while the unit is alive, not stunned and clear of
 * its own GlobalColdown_ms. ChooseDestination then picks the target, and Walk changes the position
 * and reports it as an event and in the logs. With no target the unit stays where it is.
 */
using Farhold.Game.Battle.Engine.Logging;
using Farhold.Game.Battle.Engine.Rules;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.Steps.BattleTactStepControllerAbstract;

namespace Farhold.Game.Battle.Engine.Steps;

/// <summary>The last step of a turn: a free unit walks towards the nearest target of its ready abilities.</summary>
public sealed class BattleTactStepMoveController(
    IBattleLogicManager logic,
    IFormulasManager formulas,
    IBattleLogicHelper logicHelper,
    IBattleLogHelper logHelper,
    ProcessingGlobalTactColdownType globalColdownTactType)
    : BattleTactStepControllerAbstract(logic, formulas, logicHelper, logHelper, globalColdownTactType)
{
    /// <summary>
    /// Scratch list: ChooseDestination empties it before use, so no target carries over from
    /// another unit or tact.
    /// </summary>
    private readonly List<BattleUnitDynamicData> candidates = [];

    protected override void ReduceCooldowns(int timeDelta_ms, BattleUnitDynamicData activeUnit)
    {
    }

    protected override void ModifyData(int timeDelta_ms, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> unitsData)
    {
        try
        {
            if (ChooseDestination(activeUnit, unitsData) is { } target)
                Walk(timeDelta_ms, activeUnit, target);
            else
                AddExtendedEventsLog(activeUnit, "Non Target To Move");
        }
        catch (Exception error)
        {
            // The error ends here, so the units after this one still get their turns in the tact.
            App.Log.Error(error);
        }
    }

    private BattleUnitDynamicData? ChooseDestination(BattleUnitDynamicData unit, List<BattleUnitDynamicData> units)
    {
        candidates.Clear();
        foreach (var ability in unit.StaticData.AbilitiesByPriority)
        {
            // Abilities that are cooling down or lack energy add no targets. A unit within reach
            // of several abilities can be listed more than once.
            if (IsAbilityReady(ability, unit) && logicManager.IsExistRequiredEnergy(unit, ability))
                candidates.AddRange(logicManager.GetTargetsFromAbility(ability, unit, units));
        }

        return logicManager.GetTargetToMove(unit, candidates);
    }

    private void Walk(int timeDelta_ms, BattleUnitDynamicData unit, BattleUnitDynamicData target)
    {
        var start = unit.BattleState.Pos;
        var end = logicManager.GetPosToMove(start, target.BattleState.Pos, timeDelta_ms, unit.StaticData.move_speed_pix);
        unit.BattleState.Pos = end;
        AddBattleEvent(unit, new BattleEventData(BattleEventType.MoveRun, end.WithZ(0)));
        AddExtendedEventsLog(unit, "Move. Dist: {1}", value: FieldGeometry.GetDistance(start, end));
        AddExtendedEventsGDLog(unit, logHelper.MoveUnit(unit, target));
    }
}
