/*
 * Checks the arithmetic behind persons and fights: stats, score, cooldowns, damage and the bonuses
 * of power-ups. Most tests call Arena's Formulas on a person or unit built by hand, and the last
 * one calls its Helper, which changes the unit's state in place. Stats read the item catalogue,
 * which the first test fills through Arena, and a missing rank row is reported to Arena's host.
 * Most inputs are exact in binary, so results can be compared without a tolerance.
 */
using Farhold.Game.Items.Catalogue;
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;
using static Farhold.Game.Tests.Battle.Engine.Fighters;

namespace Farhold.Game.Tests.Battle.Engine.Rules;

public sealed class FormulasTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void StatsAddLevelsStarsWornItemsAndTheItemsOfEarlierRanks()
    {
        // Item 3 belongs to the person's current rank below, and its 9999 hit points would show at
        // once if that rank were counted too early.
        arena.Items.Construct("""
            { "items": [
              { "resource_id": 1, "plus_hp": 15, "plus_speed": 2 }, { "resource_id": 2, "plus_power": 5, "plus_armor": 3 },
              { "resource_id": 3, "plus_hp": 9999 }
            ] }
            """);
        // The upgrade rows are out of order on purpose of the lookup: a row is found by
        // upgrade_num, not by its place. Item 1 counts twice in rank 1, and item 404 is not in the
        // catalogue and adds nothing.
        var person = new PersonDynamicData(new PersonComplexStaticData
        {
            hp_base = 1000,
            hp_level_up = 50,
            hp_stars_up = 200,
            power_base = 100,
            power_level_up = 1.5f,
            power_stars_up = 20,
            armor_base = 10,
            armor_level_up = 0.5f,
            armor_stars_up = 2,
            speed_base = 50,
            speed_level_up = 0.25f,
            speed_stars_up = 1,
            upgrades =
            [
                new() { upgrade_num = 3, items = [3] },
                new() { upgrade_num = 1, items = [1, 1] },
                new() { upgrade_num = 2, items = [2, 404] },
            ],
        });
        Assert.Equal((1000, 100f, 10f, 50f, 135), Figures(person));

        (person.Level, person.Stars, person.Rank) = (4, 2, 3);
        person.EquipmentSlots[4].Item = new ItemStaticData { plus_hp = 7 };

        // Level 4 adds three steps and star 2 adds one. Health is 1000 + 3 * 50 + 200 + 2 * 15 + 7
        // = 1387, power 100 + 4.5 + 20 + 5, armour 10 + 1.5 + 2 + 3, and speed 50 + 0.75 + 1 + 2 *
        // 2.
        Assert.Equal((1387, 129.5f, 16.5f, 55.75f, 217), Figures(person));
    }

    // Screens ask for a hero's figures every frame: the missing row is told of once, not in every frame.
    [Fact]
    public void AMissingRankRowIsReportedOnceAndAddsNothing()
    {
        // Rank 2 needs the row of rank 1, which this person lacks. Six requests from two different
        // formulas must still give a single report.
        var person = new PersonDynamicData(Person(7)) { Rank = 2 };
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Equal(1000, arena.Formulas.GetMaxHP(person));
            arena.Formulas.GetPower(person);
        }

        Assert.EndsWith("Person Id: 7 Rang: 1", Assert.Single(arena.Host.TakeErrors()));

        // Rank 3 needs rows 1 and 2. Row 1 has been reported already, so just row 2 is new.
        person.Rank = 3;
        arena.Formulas.GetMaxHP(person);
        Assert.EndsWith("Person Id: 7 Rang: 2", Assert.Single(arena.Host.TakeErrors()));
    }

    /// <summary>
    /// One more point of armour lifts the score by two, from 120 to 122, because both sums end in a
    /// half and go to the even neighbour. At speed 9 and below the score is 0.
    /// </summary>
    [Theory]
    [InlineData(10, 110.5f, 120)]
    [InlineData(10, 111.5f, 122)]
    [InlineData(9, 50, 0)]
    [InlineData(0, 50, 0)]
    public void TheScoreRoundsHalfToEvenAndIsZeroBelowSpeedTen(int speed, float armorGained, int score)
    {
        var row = Person(1).Having(person => (person.speed_base, person.armor_level_up) = (speed, armorGained));

        Assert.Equal(score, arena.Formulas.GetScore(new PersonDynamicData(row) { Level = 2 }));
    }

    /// <summary>
    /// The rows fit cooldown / (log10(speed) - 1), never less than the duration of 500. Speed 100
    /// divides by 1 and speed 1000 by 2. Speed 10 divides by zero, giving infinity, or NaN when the
    /// cooldown is 0 too. Speed 5 gives a negative number and -5 gives NaN; those and the other NaN
    /// must end at 500.
    /// </summary>
    [Theory]
    [InlineData(100, 3000, 3000)]
    [InlineData(1000, 3000, 1500)]
    [InlineData(1000, 600, 500)]
    [InlineData(10, 3000, float.PositiveInfinity)]
    [InlineData(10, 0, 500)]
    [InlineData(5, 3000, 500)]
    [InlineData(-5, 3000, 500)]
    public void SpeedShortensACooldownDownToTheAbilitysDuration(float speed, int cooldown, float expected)
    {
        var ability = Strike(cooldown: cooldown).Having(strike => strike.duration_ms = 500);
        var unit = Unit(0, 1).Having(caster => caster.BattleState.Speed = speed);

        Assert.Equal(expected, arena.Formulas.GetAbilityColdown(ability, unit));
    }

    /// <summary>
    /// Marks add up rather than multiply: two of 0.25 make 100 into 150, and armour 30 then leaves
    /// 120. Armour above the damage gives 0, not healing, and IGNORE_ARMOR skips the subtraction.
    /// </summary>
    [Theory]
    [InlineData(0, 30, "", 70)]
    [InlineData(0, 130, "", 0)]
    [InlineData(2, 30, "", 120)]
    [InlineData(2, 130, "IGNORE_ARMOR", 150)]
    public void MarksRaiseDamageBeforeArmourLowersIt(int marks, float armor, string tag, float expected)
    {
        var (attacker, defender) = (Unit(0, 1), Unit(1, 2));
        defender.BattleState.Armor = armor;
        defender.BattleState.EffectStacks.Add(new BattleEffectsStack(
            Effect(EffectImpactType.Mark, 1000, 0.25f),
            [.. Enumerable.Repeat(new BattleEffectState(attacker, 1, 0, 0, 0), marks)]));
        var ability = Strike().Having(strike => strike.damage_tags = [tag]);
        var effect = Venom(1, 100, 100).Having(poison => poison.damage_tags = [tag]);

        Assert.Equal(expected, arena.Formulas.GetAbilityDamageForTarget(100, ability, attacker, defender));
        Assert.Equal(expected, arena.Formulas.GetEffectDamageForTarget(100, effect, attacker, defender));
    }

    [Fact]
    public void APowerUpKeepsTheShareOfHealthAndComesOffCleanly()
    {
        var unit = Unit(0, 1, hp: 600);
        var state = unit.BattleState;
        // The shares stand in a fixed order: first health, second power, fourth speed. The fifth
        // value, 99, must change none of the figures checked.
        List<float> powerUp = [0.25f, -0.5f, 0, 0.125f, 99];

        arena.Helper.AddPowerUps(powerUp, unit);
        // Health keeps its 60 percent, 600 of 1000 becoming 750 of 1250, so removing the bonus can
        // lead back to exactly 600.
        Assert.Equal((1250f, 750f, 50f, 112.5f), (state.MaxHp, state.Hp, state.Power, state.Speed));

        arena.Helper.RemovePowerUps(powerUp, unit);
        Assert.Equal((1000f, 600f, 100f, 100f), (state.MaxHp, state.Hp, state.Power, state.Speed));
    }

    private (int, float, float, float, int) Figures(PersonDynamicData person) => (
        arena.Formulas.GetMaxHP(person),
        arena.Formulas.GetPower(person),
        arena.Formulas.GetArmor(person),
        arena.Formulas.GetSpeed(person),
        arena.Formulas.GetScore(person));
}
