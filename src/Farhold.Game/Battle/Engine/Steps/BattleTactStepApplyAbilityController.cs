/*
 * Runs a unit's casting: timers are lowered in ReduceCooldowns, and ModifyData gathers energy and
 * tries the abilities in order of priority. TryCast checks readiness, energy and targets, and only
 * then lets BeginCast charge the caster, so a failed attempt costs nothing. Each target then takes
 * damage or healing, new effects and cleansing, in that order. Effects live in stacks on the
 * target, and every instance carries a snapshot of its caster and the number of the cast that made
 * it, so BeginCast must raise numApplicationAbility before any effect is created.
 */
using Farhold.Game.Battle.Engine.Logging;
using Farhold.Game.Battle.Engine.Rules;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.Steps.BattleTactStepControllerAbstract;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.Engine.Steps;

/// <summary>The third step of a turn: the unit gathers energy and uses the best ability that is ready and has a target.</summary>
public sealed class BattleTactStepApplyAbilityController(
    IBattleLogicManager logic,
    IFormulasManager formulas,
    IBattleLogicHelper logicHelper,
    IBattleLogHelper logHelper,
    ProcessingGlobalTactColdownType globalColdownTactType,
    int globalTactColdownMs,
    AbilityUltimateApplyModeType abilityUltimateApplyModeType)
    : BattleTactStepControllerAbstract(logic, formulas, logicHelper, logHelper, globalColdownTactType)
{
    private const int EnergyPerPeriod = 3;
    /// <summary>
    /// Earned for each living target found, even one that then turns out to be immune: a cast on 4
    /// targets earns 8.
    /// </summary>
    private const int EnergyPerTarget = 2;

    protected override void ReduceCooldowns(int timeDelta_ms, BattleUnitDynamicData activeUnit)
    {
        var state = activeUnit.BattleState;
        // Timers stop at 0, so 50 ms left and a step of 80 ms gives 0, and the extra 30 ms are not
        // carried over.
        state.ColdownToAddEnergy_ms = MathF.Max(state.ColdownToAddEnergy_ms - timeDelta_ms, 0);
        foreach (var ability in state.AbilitiesState)
        {
            ability.Cooldown_ms = MathF.Max(ability.Cooldown_ms - timeDelta_ms, 0);
            AddExtendedEventsLog(activeUnit, "Ability coldown. Id: {0} Remainig: {1} ms", ability.AbiityId, ability.Cooldown_ms);
        }
    }

    /// <summary>
    /// The fallen neither gather energy nor cast.
    /// </summary>
    protected override bool IsCanModifyData(BattleUnitDynamicData activeUnit) => !activeUnit.BattleState.IsDeath;

    protected override void ModifyData(int timeDelta_ms, BattleUnitDynamicData activeUnit, List<BattleUnitDynamicData> unitsData)
    {
        // An exception is logged and ends this unit's step without reaching the caller. Whatever
        // was changed before it stays changed.
        try
        {
            // Comes before the stun check, so a stunned unit still gathers timed energy.
            GatherTimedEnergy(activeUnit);
            if (logicManager.IsStunned(activeUnit))
                return;

            // One ordinary ability a turn, and none after an ultimate.
            var isCanContinue = true;
            // An ultimate is tried even after an ordinary cast. With the order ordinary A,
            // ultimate U, ordinary B, a cast of A still leaves U its chance, but B is skipped once
            // either has been cast. U is checked against the energy that A left.
            foreach (var ability in activeUnit.StaticData.AbilitiesByPriority)
            {
                if ((isCanContinue || ability.isUltimate) && TryCast(ability, activeUnit, unitsData))
                    isCanContinue = false;
            }
        }
        catch (Exception error)
        {
            App.Log.Error(error);
        }
    }

    private static void GatherTimedEnergy(BattleUnitDynamicData unit)
    {
        if (unit.BattleState.ColdownToAddEnergy_ms > 0)
            return;

        AddEnergy(EnergyPerPeriod, unit);
        // Starts a full period again, so one call gives energy once at most, however much time has
        // passed.
        unit.BattleState.ColdownToAddEnergy_ms = BattleUnitStateData.EnergyPeriod_ms;
        AddExtendedEventsLog(unit, "Energy Take (timer): {1}", value: EnergyPerPeriod);
    }

    /// <summary>
    /// True means that the cast began and was paid for, even if every target then resists it. Each
    /// false is returned before BeginCast, so energy and cooldown stay as they were.
    /// </summary>
    private bool TryCast(PersonAbilityComplexStaticData ability, BattleUnitDynamicData caster, List<BattleUnitDynamicData> units)
    {
        if (!IsAbilityReady(ability, caster))
            return false;

        if (!logicManager.IsExistRequiredEnergy(caster, ability))
        {
            AddExtendedEventsLog(caster, "Energe Not enough: En ({1}) Ability ({0})", ability.ability_id, ability.need_energy);
            return false;
        }

        var targets = FindTargets(ability, caster, units);
        // Searches by area may return the fallen, so they are dropped here. The list is edited in
        // place, which relies on the logic manager handing out new lists and not the battle's own.
        targets.RemoveAll(static target => target.BattleState.IsDeath);
        if (targets.Count == 0)
        {
            AddExtendedEventsLog(caster, "Ability Apply. Id: {0} Non Targets", ability.ability_id);
            return false;
        }

        BeginCast(ability, caster, targets);
        // A charging unit moves after the cast is paid for and before the first target is hit.
        logicManager.ApplayAbilitySpecialAction(caster, ability, targets);
        foreach (var target in targets)
        {
            if (logicManager.IsTargetCanTakeApplyAbility(ability, caster, target))
                ApplyAbilityToUnit(ability, caster, target);
            else
                AddExtendedEventsLog(target, "Ability Prevented(need_defender_tags). Id: {0}", ability.ability_id);
        }

        return true;
    }

    private List<BattleUnitDynamicData> FindTargets(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData caster, List<BattleUnitDynamicData> units)
    {
        var targets = logicManager.GetTargetsFromAbility(ability, caster, units);
        // Only an ordinary ability with a single target is held to its range; ultimates,
        // self-casts and whole-side abilities skip this check.
        if (ability is { isUltimate: false, target_type: BattleUnitTeamType.ENEMY or BattleUnitTeamType.ALLY })
            targets = logicManager.GetTargetsInRadiusAbility(ability, caster, targets);
        // Without a first target no area is searched, so even an ability around the caster needs
        // someone to aim at. Whole-side abilities already have all their targets and ignore
        // target_additional.
        if (targets.Count == 0 || ability.target_type is BattleUnitTeamType.ENEMIES or BattleUnitTeamType.ALLIES)
            return targets;

        // The area is searched among all units and its result replaces the aimed target; it is not
        // added to it.
        return ability.target_additional switch
        {
            TargetAdditional.AROUND_SELF => logicManager.GetTargetsForAbilityWithSplash(ability, caster, units),
            TargetAdditional.AROUND_TARGET => logicManager.GetTargetsForAbilityWithExplosion(ability, caster, targets[0], units),
            TargetAdditional.LINE_TO_TARGET => logicManager.GetTargetsForAbilityWithPierce(ability, caster, targets[0], units),
            _ => targets,
        };
    }

    /// <summary>The caster's side of an application: what it pays and earns, its timers, and the record of it.</summary>
    private void BeginCast(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData caster, List<BattleUnitDynamicData> targets)
    {
        var state = caster.BattleState;
        SetGlobalTactColdown(globalTactColdownMs, caster);
        // The cost is paid before the targets bring energy in. With 100 energy, a cost of 100 and
        // 3 targets, energy falls to 0 and then 2 is added three times.
        state.Energy = Math.Max(state.Energy - ability.need_energy, 0);
        state.GlobalColdown_ms = ability.duration_ms;

        var targetIds = new int[targets.Count];
        for (var i = 0; i < targets.Count; i++)
        {
            targetIds[i] = targets[i].Id;
            AddEnergy(EnergyPerTarget, caster);
            AddExtendedEventsLog(caster, "Energy Take (from target): {1}", value: EnergyPerTarget);
        }

        // Raised once per cast, not per target. The event below and the effect instances from
        // CreateEffectState carry the same number, which ties them together.
        numApplicationAbility++;
        AddBattleEvent(caster, new(BattleEventType.ApplyAbility, ability.ability_id, targetIds, numApplicationAbility));

        // Relies on the unit having a state entry for each ability it can cast.
        var abilityState = state.GetAbilityState(ability.ability_id)!;
        abilityState.Cooldown_ms = formulasManager.GetAbilityColdown(ability, caster);
        if (ability.isUltimate)
        {
            // An ultimate that must be asked for turns inactive after the cast, while one that
            // fires by itself stays active.
            abilityState.IsActive =
                !logicManager.IsNeedDeactivateAbilityUltimate(caster, abilityUltimateApplyModeType, PlayerTeamId);
            abilityState.IsWaitingResolve = false;
            AddExtendedEventsLog(caster, "Apply ULTA.");
        }

        AddExtendedEventsLog(caster, "Ability Apply. Id: {0}", ability.ability_id);
        AddExtendedEventsLog(
            caster, "Ability Set coldown. Id: {0} Remainig: {1} ms", ability.ability_id, abilityState.Cooldown_ms);
        AddExtendedEventsLog(caster, "Set Wait: {1} ms", value: state.GlobalColdown_ms);
        AddExtendedEventsGDLog(caster, logHelper.CastAbility(caster, targets, ability));
    }

    private void ApplyAbilityToUnit(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData caster, BattleUnitDynamicData target)
    {
        // Immunity to damage stops only the damage or the heal; effects and cleansing below still
        // go ahead.
        if (logicManager.IsTargetCanTakeDamage(ability, caster, target))
        {
            LandAbility(ability, caster, target);
        }
        else
        {
            AddExtendedEventsLog(caster, "Ability Apply. Id: {0} Target Prevent Dmg", ability.ability_id);
            AddExtendedEventsLog(target, "Prevent Dmg. Abilit Id: {0} From Person Id: {1}", ability.ability_id, caster.Id);
            AddExtendedEventsGDLog(caster, logHelper.DamagePrevent(caster, target, ability));
        }

        AddEffects(ability, caster, target);
        // Runs after AddEffects, so a cleanse also marks effects that this same ability has just
        // added, if it matches them.
        MarkEffectsToRemoveFromAbility(ability, target);
    }

    private void LandAbility(PersonAbilityComplexStaticData ability, BattleUnitDynamicData caster, BattleUnitDynamicData target)
    {
        var amount = formulasManager.GetAbilityDamage(ability, caster, target);
        AddExtendedEventsLog(caster, "Ability Apply. Id: {0} DMG(ability): {1}", ability.ability_id, amount);
        // The sign chooses the path: -40 heals 40, and 0 counts as a heal of 0. Heals return
        // before marks and armour are applied.
        if (amount <= 0)
        {
            var heal = MathF.Abs(amount);
            SetHeal(heal, target, ability);
            AddExtendedEventsLog(target, "Take Heal from Ability. Val: {1}", value: heal);
            AddExtendedEventsGDLog(target, logHelper.HealAbility(caster, target, ability, heal));
            return;
        }

        var damage = formulasManager.GetAbilityDamageForTarget(amount, ability, caster, target);
        AddBattleEvent(caster, CreateHitEvent(BattleEventType.SetDamage, damage, null));
        SetDamage(damage, target, ability);
        // Adds the figure after marks and armour, the same one that is given to SetDamage.
        caster.BattleState.AmountAllSetDamage += damage;
        AddExtendedEventsLog(target, "Take Damage from Ability. Val: {1}", value: damage);
        AddExtendedEventsGDLog(target, logHelper.DamageAbility(caster, target, ability, damage));
    }

    private void AddEffects(PersonAbilityComplexStaticData ability, BattleUnitDynamicData caster, BattleUnitDynamicData target)
    {
        foreach (var effect in ability.effects)
        {
            if (!logicManager.IsTargetCanTakeEffect(effect, caster, target))
            {
                AddExtendedEventsLog(target, "Take Effect False (not: need_effect_types). Id: {0}", effect.effect_id);
                continue;
            }

            // Room is made first, so a full stack undoes its oldest instance's stat changes before
            // the new instance brings its own.
            GetStackWithRoom(effect, target).EffectsState.Add(CreateEffectState(effect, caster));
            ApplyAddEffectAction(effect, caster, target);
            AddExtendedEventsLog(target, "Take Effect. Id: {0}", effect.effect_id);
            AddExtendedEventsGDLog(target, logHelper.AddEffect(caster, target, effect));
        }
    }

    /// <summary>
    /// The unit's stack of this effect: a new one if it has none. A full one is put in order of age and loses its
    /// oldest instance, with what that instance did to the unit's stats.
    /// </summary>
    private BattleEffectsStack GetStackWithRoom(AbilityEffectComplexStaticData effect, BattleUnitDynamicData unit)
    {
        foreach (var stack in unit.BattleState.EffectStacks)
        {
            if (stack.Effect.effect_id != effect.effect_id)
                continue;

            // With max_stack 3 and 3 instances, the oldest goes and 2 remain; the caller then adds
            // the new one, which makes 3 again.
            if (stack.EffectsState.Count >= stack.Effect.max_stack)
            {
                SortByAge(stack.EffectsState);
                stack.EffectsState.RemoveAt(0);
                ApplyRemoveEffectAction(stack.Effect, unit);
            }

            return stack;
        }

        var created = new BattleEffectsStack(effect);
        unit.BattleState.EffectStacks.Add(created);
        return created;
    }

    /// <summary>A stable sort, so that instances of the same age that end together keep their order.</summary>
    private static void SortByAge(List<BattleEffectState> instances)
    {
        for (var i = 1; i < instances.Count; i++)
        {
            var instance = instances[i];
            var place = i;
            // Everything before i is already in order. Only strictly later instances move right,
            // so equal ones never pass each other: ages 2, 1a, 1b become 1a, 1b, 2. List.Sort does
            // not promise that.
            while (place > 0 && BattleEffectState.DateOfCreationComparer.Instance.Compare(instances[place - 1], instance) > 0)
            {
                instances[place] = instances[place - 1];
                place--;
            }

            instances[place] = instance;
        }
    }

    private BattleEffectState CreateEffectState(AbilityEffectComplexStaticData effect, BattleUnitDynamicData caster)
    {
        var now = caster.BattleState;
        // Copies the caster's present stats, so that later power-ups or losses on the caster do
        // not change an effect already placed. The snapshot has no ability states.
        var frozen = new BattleUnitStateData(now.Speed, now.MaxHp, now.Power, now.Armor, now.ScoreOriginal, []);
        var snapshot = new BattleUnitDynamicData(caster.Id, caster.TeamId, frozen, caster.StaticData);
        // The shield is sized once, from the snapshot; other effect types store 0.
        var shield = effect.type == EffectImpactType.Shield ? formulasManager.GetEffectBinusAdditionHp(effect, snapshot) : 0;
        return new BattleEffectState(snapshot, effect.duration_ms, effect.tick_ms, shield, numApplicationAbility);
    }

    private void ApplyAddEffectAction(
        AbilityEffectComplexStaticData effect, BattleUnitDynamicData source, BattleUnitDynamicData target)
    {
        // Only power-ups and damage act at the moment of arrival. For any other type the stored
        // instance is all that is added.
        if (IsSoundPowerUp(effect))
            logicHelper.AddPowerUps(effect.effect_params, target);
        else if (effect.type == EffectImpactType.Damage)
            TrySetDamageFromAddEffectAction(effect, source, target);
    }

    private void TrySetDamageFromAddEffectAction(
        AbilityEffectComplexStaticData effect, BattleUnitDynamicData source, BattleUnitDynamicData target)
    {
        // Resistance stops only this first hit; the instance is already in the target's stack and
        // stays there.
        if (ResistsEffect(effect, source, target))
        {
            AddExtendedEventsGDLog(source, logHelper.DamagePrevent(source, target, effect));
            return;
        }

        var amount = formulasManager.GetEffectDamage(effect, source, target);
        AddExtendedEventsLog(target, "Effect Add Action. Id: {0} DMG(effect): {1}", effect.effect_id, amount);
        // The source is credited with what LandEffect returns, not with the raw amount computed
        // above.
        source.BattleState.AmountAllSetDamage += LandEffect(amount, effect, source, target);
    }

    /// <summary>Cleansed instances only run out here; the unit's next effects step takes them off.</summary>
    private void MarkEffectsToRemoveFromAbility(PersonAbilityComplexStaticData ability, BattleUnitDynamicData unit)
    {
        foreach (var stack in unit.BattleState.EffectStacks)
        {
            // The check looks at the effect that the whole stack shares, so either all of its
            // instances are marked or none.
            if (!logicManager.IsEffectCanRemovedFromAbility(ability, stack.Effect))
                continue;

            foreach (var instance in stack.EffectsState)
            {
                instance.TimeRemaining_ms = 0;
                AddExtendedEventsLog(unit, "Effect be deleted from Ability. Effect Id: {0}", stack.Effect.effect_id);
            }
        }
    }
}
