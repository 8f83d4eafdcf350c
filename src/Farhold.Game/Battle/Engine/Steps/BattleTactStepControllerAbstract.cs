using Farhold.Game.Battle.Engine.Logging;
using Farhold.Game.Battle.Engine.Rules;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.Engine.Steps;

/// <summary>The frame of every step (count down, then act), and the ways in which steps hurt, heal and charge units.</summary>
public abstract class BattleTactStepControllerAbstract(
    IBattleLogicManager logic,
    IFormulasManager formulas,
    IBattleLogicHelper logicHelper,
    IBattleLogHelper logHelper,
    BattleTactStepControllerAbstract.ProcessingGlobalTactColdownType globalColdownTactType) : IBattleTactStepController
{
    private const int EnergyPerHitTaken = 1;

    protected readonly IBattleLogicManager logicManager = logic;
    protected readonly IFormulasManager formulasManager = formulas;
    protected readonly IBattleLogicHelper logicHelper = logicHelper;
    protected readonly IBattleLogHelper logHelper = logHelper;

    /// <summary>The number of this step's latest ability application. It runs on from battle to battle.</summary>
    protected int numApplicationAbility = -1;

    /// <summary>Whose count-downs keep running during the freeze that follows an ability. The freeze stops no action.</summary>
    public enum ProcessingGlobalTactColdownType
    {
        /// <summary>Everybody's: there is no freeze.</summary>
        NONE = 0,
        Nobody = 1,
        OnlyAttacker = 2,
        OnlyAttackerTeam = 3,
    }

    public void ProcessAndCheckContinue(int timeDelta_ms, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> unitsData)
    {
        ReduceGlobalTactCooldown(timeDelta_ms, activeUnit);
        if (IsCanReduceNonGlobatTactColdowns(activeUnit, unitsData))
            ReduceCooldowns(timeDelta_ms, activeUnit);
        if (IsCanModifyData(activeUnit))
            ModifyData(timeDelta_ms, activeUnit, unitsData);
    }

    protected virtual void ReduceGlobalTactCooldown(int timeDelta_ms, BattleUnitDynamicData activeUnit)
    {
    }

    /// <summary>Counts down the step's timers, for the fallen too.</summary>
    protected abstract void ReduceCooldowns(int timeDelta_ms, BattleUnitDynamicData activeUnit);

    protected abstract void ModifyData(int timeDelta_ms, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> unitsData);

    protected virtual bool IsCanModifyData(BattleUnitDynamicData activeUnit) =>
        activeUnit.BattleState is { IsDeath: false, GlobalColdown_ms: <= 0 } && !logicManager.IsStunned(activeUnit);

    protected static int GetReducedColdown(int currentVal, int timeDelta_ms) => Math.Max(currentVal - timeDelta_ms, 0);

    protected static void SetGlobalTactColdown(int time_ms, BattleUnitDynamicData unit) =>
        unit.BattleState.TimeToEndGlobalTactColdown_ms = time_ms;

    protected static void AddBattleEvent(BattleUnitDynamicData unit, BattleEventData battleEvent) =>
        unit.BattleState.BattleEvents.Add(battleEvent);

    /// <summary>Writes a developer's line, in which {0} stands for the id and {1} for the value.</summary>
    protected static void AddExtendedEventsLog(BattleUnitDynamicData unit, string pattern, int id = 0, float value = 0) =>
        unit.BattleState.ExtendedEventsLog.Add(pattern, id, value);

    /// <summary>Writes a game designer's line, unless it is empty.</summary>
    protected static void AddExtendedEventsGDLog(BattleUnitDynamicData unit, string msg)
    {
        if (msg.Length > 0)
            unit.BattleState.ExtendedEventsLog.Add(msg, BattleLogType.GD);
    }

    /// <summary>Energy stops at the price of the unit's ultimate.</summary>
    protected static void AddEnergy(int val, BattleUnitDynamicData unit) => unit.BattleState.Energy =
        Math.Min(unit.BattleState.Energy + val, unit.GetAbilityUltimateStaticData()?.need_energy ?? int.MaxValue);

    /// <summary>Whether the unit could use the ability now, energy and targets aside. Ultimates wait for nothing.</summary>
    protected bool IsAbilityReady(PersonAbilityComplexStaticData ability, BattleUnitDynamicData unit) =>
        (ability.isUltimate || (unit.BattleState.GlobalColdown_ms <= 0 && logicManager.IsAbilityColdownExpired(ability, unit)))
        && logicManager.IsAbilityActive(ability, unit);

    /// <summary>Hits the shields and then the unit. The events tell what got through, however few hit points were left.</summary>
    protected void SetDamage(float dmg, BattleUnitDynamicData targetUnit, PersonAbilityComplexStaticData? abilitySource)
    {
        var state = targetUnit.BattleState;
        if (state.Hp <= 0)
            return;

        AddEnergy(EnergyPerHitTaken, targetUnit);
        AddExtendedEventsLog(targetUnit, "Energy Take (from dmg source): {1}", value: EnergyPerHitTaken);

        foreach (var shield in GetSortedEffectSheldStates(targetUnit))
        {
            var absorbed = MathF.Min(dmg, shield.Addition_hp_current);
            shield.Addition_hp_current -= absorbed;
            dmg -= absorbed;
        }

        state.Hp = MathF.Max(state.Hp - dmg, 0);
        var hit = CreateHitEvent(BattleEventType.TakeDamage, dmg, abilitySource);
        AddBattleEvent(targetUnit, hit);
        if (state.IsDeath)
        {
            AddExtendedEventsGDLog(targetUnit, logHelper.Death(targetUnit));
            AddBattleEvent(
                targetUnit, new(BattleEventType.TakeDeath, dmg, hit.IdAbility, hit.IdPersonStatic, "", BattleEventData.NoId));
        }
    }

    /// <summary>Heals by the absolute value, even a unit that has just fallen. The event tells the whole amount.</summary>
    protected void SetHeal(float val, BattleUnitDynamicData targetUnit, PersonAbilityComplexStaticData? abilitySource)
    {
        var state = targetUnit.BattleState;
        var amount = MathF.Abs(val);
        state.Hp = MathF.Min(state.Hp + amount, state.MaxHp);
        AddBattleEvent(targetUnit, CreateHitEvent(BattleEventType.TakeHeal, amount, abilitySource));
    }

    protected BattleEventData CreateHitEvent(BattleEventType type, float amount, PersonAbilityComplexStaticData? ability) =>
        ability is null
            ? new(type, amount, BattleEventData.NoId, BattleEventData.NoId, "", BattleEventData.NoId)
            : new(type, amount, ability.ability_id, ability.PersonStaticId, ability.tick_sound, numApplicationAbility);

    /// <summary>Lands an effect's raw amount: damage when it is positive, and otherwise a heal.</summary>
    /// <returns>The damage after marks and armour; 0 for a heal.</returns>
    protected float LandEffect(
        float amount, AbilityEffectComplexStaticData effect, BattleUnitDynamicData source, BattleUnitDynamicData target)
    {
        if (amount <= 0)
        {
            var heal = MathF.Abs(amount);
            SetHeal(heal, target, null);
            AddExtendedEventsLog(target, "Take Heal from Effect. Val: {1}", value: heal);
            AddExtendedEventsGDLog(target, logHelper.HealEffect(source, target, effect, heal));
            return 0;
        }

        var damage = formulasManager.GetEffectDamageForTarget(amount, effect, source, target);
        SetDamage(damage, target, null);
        AddExtendedEventsLog(target, "Take Damage from Effect. Val: {1}", value: damage);
        AddExtendedEventsGDLog(target, logHelper.DamageEffect(source, target, effect, damage));
        return damage;
    }

    /// <summary>Whether the target is immune to the effect's damage; if so, its log says so.</summary>
    protected bool ResistsEffect(
        AbilityEffectComplexStaticData effect, BattleUnitDynamicData source, BattleUnitDynamicData target)
    {
        if (logicManager.IsTargetCanTakeDamage(effect, source, target))
            return false;

        AddExtendedEventsLog(target, "Prevent Dmg. Effect Id: {0} From Person Id: {1}", effect.effect_id, source.Id);
        return true;
    }

    /// <summary>Undoes what one instance of the effect did to the unit's stats.</summary>
    protected void ApplyRemoveEffectAction(AbilityEffectComplexStaticData effect, BattleUnitDynamicData unit)
    {
        if (IsSoundPowerUp(effect))
            logicHelper.RemovePowerUps(effect.effect_params, unit);
    }

    /// <summary>Whether the effect is a power-up with parameters; one without is a fault in the data, and is logged.</summary>
    protected static bool IsSoundPowerUp(AbilityEffectComplexStaticData effect)
    {
        if (effect.type != EffectImpactType.PowerUp)
            return false;
        if (effect.effect_params.Count > 0)
            return true;

        App.Log.Error("BattleTactStepApplyAbilityController.ApplyAddEffectAction(): "
            + $"Эффект Id: {effect.effect_id} не содержит параметров.");
        return false;
    }

    /// <summary>The shields that still hold something, oldest first; equal ones keep their order.</summary>
    private static List<BattleEffectState> GetSortedEffectSheldStates(BattleUnitDynamicData unit)
    {
        var shields = new List<BattleEffectState>();
        foreach (var stack in unit.BattleState.EffectStacks)
        {
            if (stack.Effect.type != EffectImpactType.Shield)
                continue;

            foreach (var shield in stack.EffectsState)
            {
                if (shield.Addition_hp_current <= 0)
                    continue;

                var place = shields.Count;
                while (place > 0 && BattleEffectState.DateOfCreationComparer.Instance.Compare(shields[place - 1], shield) > 0)
                    place--;
                shields.Insert(place, shield);
            }
        }

        return shields;
    }

    private static BattleUnitDynamicData? GetUnitWithGlobalTactColdown(List<BattleUnitDynamicData> unitsData)
    {
        foreach (var unit in unitsData)
        {
            if (!unit.BattleState.IsGlobalTactColdowExpired)
                return unit;
        }

        return null;
    }

    private bool IsCanReduceNonGlobatTactColdowns(BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> unitsData)
    {
        var isRunning = GetUnitWithGlobalTactColdown(unitsData) is not { } caster || globalColdownTactType switch
        {
            ProcessingGlobalTactColdownType.Nobody => false,
            ProcessingGlobalTactColdownType.OnlyAttacker => caster.Id == activeUnit.Id,
            ProcessingGlobalTactColdownType.OnlyAttackerTeam => caster.TeamId == activeUnit.TeamId,
            _ => true,
        };
        AddExtendedEventsLog(activeUnit, isRunning ? "ReduceNonGlobatTactColdowns: True" : "ReduceNonGlobatTactColdowns: False");
        return isRunning;
    }
}
