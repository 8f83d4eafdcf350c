using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.Engine.Logging;

/// <summary>
/// Words the battle log for game designers; an empty line is not to be written.
/// Its totals are kept by battle id, and run on from battle to battle.
/// </summary>
public interface IBattleLogHelper
{
    /// <summary>Empty except for the first step after each of the actor's abilities.</summary>
    string MoveUnit(BattleUnitDynamicData actor, BattleUnitDynamicData target);

    string CastAbility(BattleUnitDynamicData actor, List<BattleUnitDynamicData> targets, PersonAbilityComplexStaticData ability);

    string AddEffect(BattleUnitDynamicData actor, BattleUnitDynamicData target, AbilityEffectComplexStaticData effect);

    string DeleteEffect(BattleUnitDynamicData actor, BattleUnitDynamicData target, AbilityEffectComplexStaticData effect);

    string DamageAbility(
        BattleUnitDynamicData actor, BattleUnitDynamicData target, PersonAbilityComplexStaticData ability, float dmg);

    string DamageEffect(
        BattleUnitDynamicData actor, BattleUnitDynamicData target, AbilityEffectComplexStaticData effect, float dmg);

    /// <summary>Empty for a heal of 0.</summary>
    string HealAbility(
        BattleUnitDynamicData actor, BattleUnitDynamicData target, PersonAbilityComplexStaticData ability, float heal);

    /// <summary>Empty for a heal of 0.</summary>
    string HealEffect(
        BattleUnitDynamicData actor, BattleUnitDynamicData target, AbilityEffectComplexStaticData effect, float heal);

    string DamageAbsorb(BattleUnitDynamicData target, BattleEffectState effect, float dmg);

    string DamagePrevent(BattleUnitDynamicData actor, BattleUnitDynamicData target, PersonAbilityComplexStaticData ability);

    string DamagePrevent(BattleUnitDynamicData actor, BattleUnitDynamicData target, AbilityEffectComplexStaticData effect);

    string Death(BattleUnitDynamicData actor);
}
