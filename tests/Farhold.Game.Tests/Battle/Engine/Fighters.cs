using Farhold.Game.Persons;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Tests.Battle.Engine;

/// <summary>Small, round-numbered persons, abilities and effects, and ways to read the tacts that they make.</summary>
internal static class Fighters
{
    /// <summary>1000 hit points, power 100, no armour, and the speed at which a cooldown is its base value.</summary>
    public static PersonComplexStaticData Person(int id, params PersonAbilityComplexStaticData[] abilities)
    {
        Array.ForEach(abilities, ability => ability.PersonStaticId = id);
        return new PersonComplexStaticData
        {
            person_id = id,
            name = $"P{id}",
            hp_base = 1000,
            power_base = 100,
            speed_base = 100,
            move_speed_pix = 300,
            abilities = [.. abilities],
        };
    }

    /// <summary>Reaches the nearest enemy anywhere, takes no time, and by default is used only once.</summary>
    public static PersonAbilityComplexStaticData Strike(
        float koeff = 1, int cooldown = 1_000_000, params AbilityEffectComplexStaticData[] effects) => new()
        {
            ability_id = 1,
            name = "Strike",
            target_type = BattleUnitTeamType.ENEMY,
            target = TargetСriterion.NEAR,
            range = 10_000,
            damage_koeff = koeff,
            cooldown_ms = cooldown,
            cooldown_increase_koeff = 1,
            effects = [.. effects],
        };

    /// <summary>Only puts effects on the nearest enemy, once.</summary>
    public static PersonAbilityComplexStaticData Curse(params AbilityEffectComplexStaticData[] effects) =>
        Strike(0, effects: effects);

    /// <summary>Only puts effects on its caster, once.</summary>
    public static PersonAbilityComplexStaticData Buff(params AbilityEffectComplexStaticData[] effects) =>
        Curse(effects).Having(ability => ability.target_type = BattleUnitTeamType.SELF);

    public static PersonAbilityComplexStaticData Ultimate(int energy) =>
        Strike(3).Having(ability => (ability.ability_id, ability.isUltimate, ability.need_energy) = (9, true, energy));

    public static AbilityEffectComplexStaticData Effect(EffectImpactType type, int duration, params float[] parameters) =>
        new() { effect_id = (int)type, type = type, duration_ms = duration, max_stack = 1, effect_params = [.. parameters] };

    public static AbilityEffectComplexStaticData Venom(float koeff, int tick, int duration) =>
        Effect(EffectImpactType.Poison, duration).Having(effect => (effect.damage_koeff, effect.tick_ms) = (koeff, tick));

    public static T Having<T>(this T record, Action<T> change)
    {
        change(record);
        return record;
    }

    public static List<IPersonDynamicData> Team(params PersonComplexStaticData[] persons) =>
        [.. persons.Select(person => new PersonDynamicData(person))];

    /// <summary>A unit at a place given in metres.</summary>
    public static BattleUnitDynamicData Unit(int id, int team, float x = 0, float y = 0, float hp = 1000, float power = 100) =>
        new(id, team, new BattleUnitStateData(100, 1000, power, 0, 0, []) { Pos = new(x, y), Hp = hp }, Person(id));

    public static BattleUnitStateData Of(this BattleTactData tact, int id) =>
        tact.UnitsData.Single(unit => unit.Id == id).BattleState;

    public static List<BattleEventData> Events(this BattleTactData tact, int id, BattleEventType type) =>
        tact.Of(id).BattleEvents.FindAll(happened => happened.Type == type);

    /// <summary>The tacts in which this happened to the unit.</summary>
    public static int[] When(this IEnumerable<BattleTactData> tacts, int id, BattleEventType type, int? abilityId = null) =>
    [
        .. tacts.Where(tact => tact.Events(id, type).Any(happened => abilityId is null || happened.IdAbility == abilityId))
            .Select(tact => tact.Id),
    ];

    public static int[] Ids(this IEnumerable<BattleUnitDynamicData> units) => [.. units.Select(unit => unit.Id)];
}
