/*
 * Ages the effects on the active unit, removes those that are used up and applies the ones whose
 * tick is due. The base class first calls ReduceGlobalTactCooldown, then ReduceCooldowns if no
 * freeze forbids it, and last ModifyData if the unit is alive. The timers live in the effect
 * instances and stop exactly at 0, which ModifyData and RemoveSpent rely on when they test for it.
 * Poison is the one type that does something on a tick; for the others a tick only leaves a log
 * line.
 */
using Farhold.Game.Battle.Engine.Logging;
using Farhold.Game.Battle.Engine.Rules;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.Steps.BattleTactStepControllerAbstract;

namespace Farhold.Game.Battle.Engine.Steps;

/// <summary>The first step of a turn: the unit's effects age, the spent ones go, and the rest tick.</summary>
public sealed class BattleTactStetApplyEffectsController(
    IBattleLogicManager logic,
    IFormulasManager formulas,
    IBattleLogicHelper logicHelper,
    IBattleLogHelper logHelper,
    ProcessingGlobalTactColdownType globalColdownTactType)
    : BattleTactStepControllerAbstract(logic, formulas, logicHelper, logHelper, globalColdownTactType)
{
    // A plain dictionary: freezing one costs milliseconds, paid in the battle's first tact with an effect, for lookups no faster
    // at this size.
    private static readonly Dictionary<EffectImpactType, string> TickPatterns =
        Enum.GetValues<EffectImpactType>().ToDictionary(type => type, TickPattern);

    /// <summary>
    /// Runs ahead of the freeze check and does not depend on it; a freeze that held back its own
    /// timer would never end.
    /// </summary>
    protected override void ReduceGlobalTactCooldown(int timeDelta_ms, BattleUnitDynamicData activeUnit) =>
        SetGlobalTactColdown(GetReducedColdown(activeUnit.BattleState.TimeToEndGlobalTactColdown_ms, timeDelta_ms), activeUnit);

    protected override void ReduceCooldowns(int timeDelta_ms, BattleUnitDynamicData activeUnit)
    {
        foreach (var stack in activeUnit.BattleState.EffectStacks)
        {
            foreach (var instance in stack.EffectsState)
            {
                // Time beyond 0 is dropped. With tick_ms 1000 and tacts of 300 ms the timer goes
                // 700, 400, 100, 0, so the effect ticks after 1200 ms.
                instance.TimeRemaining_ms = GetReducedColdown(instance.TimeRemaining_ms, timeDelta_ms);
                instance.TimeToTick_ms = GetReducedColdown(instance.TimeToTick_ms, timeDelta_ms);
            }
        }
    }

    /// <summary>
    /// Looser than the base rule: stun and GlobalColdown_ms do not keep effects from ticking or
    /// ending.
    /// </summary>
    protected override bool IsCanModifyData(BattleUnitDynamicData activeUnit) => !activeUnit.BattleState.IsDeath;

    protected override void ModifyData(int timeDelta_ms, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> unitsData)
    {
        var stacks = activeUnit.BattleState.EffectStacks;
        // Removal comes before ticking, so an effect whose remaining time and tick timer reach 0
        // in the same tact goes without that tick.
        foreach (var stack in stacks)
            RemoveSpent(stack, activeUnit);
        stacks.RemoveAll(static stack => stack.EffectsState.Count == 0);

        foreach (var stack in stacks)
        {
            foreach (var instance in stack.EffectsState)
            {
                if (instance.TimeToTick_ms != 0)
                    continue;

                ApplyEffect(stack.Effect, instance, activeUnit);
                // Restarting the timer keeps the effect from ticking again while a freeze holds
                // the count-downs. With a tick_ms of 0 it ticks in each tact, freeze or not.
                instance.TimeToTick_ms = stack.Effect.tick_ms;
            }
        }
    }

    /// <summary>
    /// The doubled braces leave a literal {0} in the text, which the log later fills with the
    /// effect id.
    /// </summary>
    private static string TickPattern(EffectImpactType type) => $"Effect Apply. Id: {{0}} Type Impact: {type}";

    private void RemoveSpent(BattleEffectsStack stack, BattleUnitDynamicData unit)
    {
        var isShield = stack.Effect.type == EffectImpactType.Shield;
        // Walks backwards so that RemoveAt shifts only instances already checked.
        for (var i = stack.EffectsState.Count - 1; i >= 0; i--)
        {
            var instance = stack.EffectsState[i];
            if (instance.TimeRemaining_ms == 0 || (isShield && instance.Addition_hp_current <= 0))
            {
                // Called once per instance, because each one that goes must take back its own
                // change to the stats.
                ApplyRemoveEffectAction(stack.Effect, unit);
                stack.EffectsState.RemoveAt(i);
            }
        }
    }

    private void ApplyEffect(AbilityEffectComplexStaticData effect, BattleEffectState instance, BattleUnitDynamicData target)
    {
        AddExtendedEventsLog(target, TickPatterns.GetValueOrDefault(effect.type) ?? TickPattern(effect.type), effect.effect_id);
        if (effect.type != EffectImpactType.Poison || ResistsEffect(effect, instance.UnitSource, target))
            return;

        var amount = formulasManager.GetEffectDamage(effect, instance.UnitSource, target);
        AddExtendedEventsLog(target, "Effect Apply. Id: {0} DMG(effect): {1}", effect.effect_id, amount);
        var damage = LandEffect(amount, effect, instance.UnitSource, target);
        // LandEffect returns 0 for a heal, so the source is credited only with damage, counted
        // after marks and armour.
        if (damage > 0)
            instance.CreditDamageToSource(damage);
    }
}
