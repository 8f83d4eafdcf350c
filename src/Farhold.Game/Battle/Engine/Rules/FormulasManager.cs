/*
 * Computes a person's stats from its static row, level, stars and items, and the damage, cooldowns
 * and bonus health used in battle. The stat methods take a person and add up item bonuses through
 * GetAllItems, while the battle methods read the current BattleState, so changes made during a
 * battle count there. GetScore combines the four stats, and so walks through the items four times.
 * The two methods ending in DamageForTarget take a damage figure, raise it by the defender's marks
 * and then subtract armor. The only state kept between calls is the set of missing ranks already
 * reported.
 */
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Persons;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.Engine.Rules;

/// <inheritdoc cref="IFormulasManager"/>
/// <remarks>The precision of each step and the order of the steps are part of the balance.</remarks>
public sealed class FormulasManager(IItemStaticDataManager items, IBattleLogicHelper logicHelper) : IFormulasManager
{
    private const string IgnoreArmorTag = "IGNORE_ARMOR";

    // The ranks without a row that have been told of. Screens ask for a hero's figures in every frame, and the same line
    // each time would push everything else out of the log.
    private readonly HashSet<(int Person, int Rank)> reportedMissingRanks = [];

    public float GetSpeed(IPersonDynamicData person)
    {
        var row = person.StaticData;
        return Grow(person, row.speed_base, row.speed_level_up, row.speed_stars_up, item => item.plus_speed);
    }

    /// <summary>
    /// Kept in whole numbers throughout, which is why it repeats the growth formula instead of
    /// calling Grow, whose result is a float.
    /// </summary>
    public int GetMaxHP(IPersonDynamicData person)
    {
        var row = person.StaticData;
        return row.hp_base + row.hp_level_up * (person.Level - 1) + row.hp_stars_up * (person.Stars - 1)
            + GetAllItems(person).Sum(item => item.plus_hp);
    }

    public float GetPower(IPersonDynamicData person)
    {
        var row = person.StaticData;
        return Grow(person, row.power_base, row.power_level_up, row.power_stars_up, item => item.plus_power);
    }

    public float GetArmor(IPersonDynamicData person)
    {
        var row = person.StaticData;
        return Grow(person, row.armor_base, row.armor_level_up, row.armor_stars_up, item => item.plus_armor);
    }

    /// <summary>
    /// Example: speed 100, power 50, health 890 and armor 10 give 50 * (890 + 110) = 50000, times
    /// log10(100 / 10) = 1. The root, 223.6, over 2.23 is about 100.3. With speed and armor still
    /// at their base and rank 2, 20 is added and the score is 120.
    /// </summary>
    public int GetScore(IPersonDynamicData person)
    {
        var (speed, armor) = (GetSpeed(person), GetArmor(person));
        var inner = GetPower(person) * (GetMaxHP(person) + armor * 11);
        var root = Math.Sqrt(Math.Log10(speed / 10) * inner);
        var score = root / 2.23
            + (speed - person.StaticData.speed_base)
            + (armor - person.StaticData.armor_base)
            + person.Rank * 10;
        // A speed below 10 makes the logarithm negative, and the root of a negative product is
        // NaN. Casting NaN to int has no defined value, hence the 0.
        return double.IsNaN(score) ? 0 : (int)Math.Round(score, MidpointRounding.ToEven);
    }

    public float GetAbilityStartColdown(PersonAbilityComplexStaticData ability) => ability.start_cooldown_ms;

    public float GetAbilityDamage(
        PersonAbilityComplexStaticData ability, BattleUnitDynamicData attackerUnit, BattleUnitDynamicData defenderUnit) =>
        attackerUnit.BattleState.Power * ability.damage_koeff;

    /// <summary>
    /// The logarithm divides the cooldown: with a coefficient of 1, speed 100 gives 1 and the full
    /// cooldown, speed 1000 gives 2 and half of it. The ability's duration is the lower bound,
    /// which also catches the negative results of a product below 10.
    /// </summary>
    public float GetAbilityColdown(PersonAbilityComplexStaticData ability, BattleUnitDynamicData unit)
    {
        var haste = (float)Math.Log10(ability.cooldown_increase_koeff * unit.BattleState.Speed / 10);
        var cooldown = 1 / haste * ability.cooldown_ms;

        // Not MathF.Max, which would pass a NaN on.
        return cooldown > ability.duration_ms ? cooldown : ability.duration_ms;
    }

    /// <summary>
    /// Marks come before armor, and the order changes the result: 100 damage with 0.2 from marks
    /// and 50 armor gives 120 - 50 = 70, while armor first would give 60. An ability that ignores
    /// armor still gains from marks. Both stages are written to the attacker's log.
    /// </summary>
    public float GetAbilityDamageForTarget(
        float damage,
        PersonAbilityComplexStaticData ability,
        BattleUnitDynamicData attackerUnit,
        BattleUnitDynamicData defenderUnit)
    {
        var log = attackerUnit.BattleState.ExtendedEventsLog;
        damage = WithMarks(damage, defenderUnit);
        log.Add("Ability Apply. Id: {0} DMG(ability + mark): {1}", ability.ability_id, damage);
        if (ability.damage_tags.Contains(IgnoreArmorTag))
            return damage;

        damage = ThroughArmor(damage, defenderUnit);
        log.Add("Ability Apply. Id: {0} DMG(ability + mark - armor): {1}", ability.ability_id, damage);
        return damage;
    }

    public float GetEffectDamage(
        AbilityEffectComplexStaticData effect, BattleUnitDynamicData attackerUnit, BattleUnitDynamicData defenderUnit) =>
        attackerUnit.BattleState.Power * effect.damage_koeff;

    /// <summary>
    /// Follows the same order as an ability's damage, but writes to the defender's log, not the
    /// attacker's.
    /// </summary>
    public float GetEffectDamageForTarget(
        float damage,
        AbilityEffectComplexStaticData effect,
        BattleUnitDynamicData attackerUnit,
        BattleUnitDynamicData defenderUnit)
    {
        var log = defenderUnit.BattleState.ExtendedEventsLog;
        damage = WithMarks(damage, defenderUnit);
        log.Add("Effect Apply. Id: {0} DMG(effect + mark): {1}", effect.effect_id, damage);
        if (effect.damage_tags.Contains(IgnoreArmorTag))
            return damage;

        damage = ThroughArmor(damage, defenderUnit);
        log.Add("Effect Apply. Id: {0} DMG(effect + mark - armor): {1}", effect.effect_id, damage);
        return damage;
    }

    /// <summary>
    /// A share of the attacker's current maximum health, power-ups included. An effect without
    /// parameters gives 0.
    /// </summary>
    public float GetEffectBinusAdditionHp(AbilityEffectComplexStaticData effect, BattleUnitDynamicData attackerUnit) =>
        attackerUnit.BattleState.MaxHp * FirstParameter(effect, "FormulasManager.GetEffectBinusAdditionHp()");

    /// <summary>
    /// Stops at 0, since armor above the damage would otherwise turn the hit into negative damage.
    /// </summary>
    private static float ThroughArmor(float damage, BattleUnitDynamicData defender) =>
        MathF.Max(damage - defender.BattleState.Armor, 0);

    /// <summary>
    /// A missing parameter is logged under the name in reader and counts as 0, so the battle goes
    /// on and the effect merely adds nothing.
    /// </summary>
    private static float FirstParameter(AbilityEffectComplexStaticData effect, string reader)
    {
        if (effect.effect_params is [var first, ..])
            return first;

        App.Log.Error($"{reader}: Эффект Id: {effect.effect_id} не содержит параметров.");
        return 0;
    }

    /// <summary>
    /// Shares from marks are added together, not multiplied: three instances at 0.1 and one at 0.2
    /// make 0.5, so 100 damage becomes 150. Without marks the factor is 1.
    /// </summary>
    private float WithMarks(float damage, BattleUnitDynamicData defender)
    {
        var extra = 0f;
        foreach (var mark in logicHelper.GetEffectStacks(EffectImpactType.Mark, defender))
        {
            var perInstance = FirstParameter(mark.Effect, "BattleTactStepControllerAbstract.GetСoeffInterDamage()");
            extra += perInstance * mark.EffectsState.Count;
        }

        return (extra + 1) * damage;
    }

    /// <summary>
    /// Level 1 and one star are the starting point and add nothing. For example, base 100 with 2.5
    /// per level and 10 per star gives 100 + 5 + 10 = 115 at level 3 with two stars, before items.
    /// </summary>
    private float Grow(IPersonDynamicData person, int start, float perLevel, int perStar, Func<ItemStaticData, int> bonus) =>
        start + perLevel * (person.Level - 1) + perStar * (person.Stars - 1) + GetAllItems(person).Sum(bonus);

    /// <summary>What the person wears, and what it used up on the way to its rank, which it keeps the benefit of.</summary>
    private IEnumerable<ItemStaticData> GetAllItems(IPersonDynamicData person) =>
        person.EquipmentSlots.Select(slot => slot?.Item).Concat(GetAllItemsFromRangs(person)).OfType<ItemStaticData>();

    /// <summary>
    /// Covers the ranks below the present one: rank 3 yields the items of rows 1 and 2, rank 1
    /// yields none. Items unknown to the catalogue come out as null, and GetAllItems drops them.
    /// </summary>
    private IEnumerable<ItemStaticData?> GetAllItemsFromRangs(IPersonDynamicData person)
    {
        for (var rank = 1; rank < person.Rank; rank++)
        {
            if (person.StaticData.GetRankRow(rank) is not { } row)
            {
                // Add returns false for a pair already in the set, so each missing row is logged
                // once per person id and rank. The rank is skipped either way, and the later ones
                // still count.
                if (!reportedMissingRanks.Add((person.StaticData.person_id, rank)))
                {
                    continue;
                }

                App.Log.Error("FormulasManager.GetAllItemsFromRangs() Нет информации о ранге. "
                    + $"Person Id: {person.StaticData.person_id} Rang: {rank}");
                continue;
            }

            foreach (var itemId in row.items)
                yield return items.GetItemInfo(itemId);
        }
    }
}
