using Farhold.Game.Persons;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.Engine.Rules;

/// <summary>Every rule that yields a number: a person's stats and score, and damage, cooldowns and shields.</summary>
public interface IFormulasManager
{
    float GetSpeed(IPersonDynamicData person);

    int GetMaxHP(IPersonDynamicData person);

    float GetPower(IPersonDynamicData person);

    float GetArmor(IPersonDynamicData person);

    /// <summary>The one figure by which persons are compared; 0 below a speed of 10.</summary>
    int GetScore(IPersonDynamicData person);

    float GetAbilityStartColdown(PersonAbilityComplexStaticData ability);

    /// <summary>The damage before marks and armour; 0 or less is a heal.</summary>
    float GetAbilityDamage(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData attackerUnit, BattleUnitDynamicData defenderUnit);

    /// <summary>Shrinks with the unit's speed, but never below the ability's duration.</summary>
    float GetAbilityColdown(PersonAbilityComplexStaticData ability, BattleUnitDynamicData unit);

    /// <summary>The damage after the defender's marks and armour.</summary>
    float GetAbilityDamageForTarget(
        float damage,
        PersonAbilityComplexStaticData ability,
        BattleUnitDynamicData attackerUnit,
        BattleUnitDynamicData defenderUnit);

    /// <inheritdoc cref="GetAbilityDamage"/>
    float GetEffectDamage(
        AbilityEffectComplexStaticData effect, BattleUnitDynamicData attackerUnit, BattleUnitDynamicData defenderUnit);

    /// <inheritdoc cref="GetAbilityDamageForTarget"/>
    float GetEffectDamageForTarget(
        float damage,
        AbilityEffectComplexStaticData effect,
        BattleUnitDynamicData attackerUnit,
        BattleUnitDynamicData defenderUnit);

    /// <summary>The size of the shield that this unit gives.</summary>
    float GetEffectBinusAdditionHp(AbilityEffectComplexStaticData effect, BattleUnitDynamicData attackerUnit);
}
