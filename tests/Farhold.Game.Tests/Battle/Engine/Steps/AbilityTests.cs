/*
 * Checks how units walk, choose abilities, hit, heal and gather energy by playing short battles.
 * Arena.Fight takes the player's persons, the enemies and a number of tacts, and returns one
 * BattleTactData per tact of 100 ms; Play goes on with the same battle. Units are numbered from 0,
 * the player's team first, so in a fight of one against one the enemy is unit 1. Assertions read
 * the state and events kept in the tacts through Of, Events and When.
 */
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel.BattleEventType;
using static Farhold.Game.Tests.Battle.Engine.Fighters;

namespace Farhold.Game.Tests.Battle.Engine.Steps;

public sealed class AbilityTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void AUnitWalksIntoRangeThenStandsAndStrikesOnItsCooldown()
    {
        var strike = Strike(cooldown: 500).Having(ability => (ability.range, ability.duration_ms) = (900, 200));

        var tacts = arena.Fight([Person(1, strike)], [Person(2)], 15);

        // Four steps of 0.275 metres bring the unit to 1.1 metres and into range. The cooldown of
        // 500 ms then puts five tacts between strikes, and it does not walk while it waits. Three
        // hits of 100 leave 700.
        Assert.Equal([0, 1, 2, 3], tacts.When(0, MoveRun));
        Assert.Equal(1.1f, tacts[3].Events(0, MoveRun)[0].PosTarget.X, 1e-5f);
        Assert.Equal([4, 9, 14], tacts.When(0, ApplyAbility));
        Assert.Equal(700, tacts[^1].Of(1).Hp);
        Assert.Equal(300, tacts[^1].Of(0).AmountAllSetDamage);
    }

    [Fact]
    public void AKillingHitIsLinkedToItsCastAndReportedInFullOnce()
    {
        var enemy = Person(3).Having(person => person.armor_base = 50);

        var tact = arena.Fight([Person(1, Strike(20)), Person(2, Strike(20))], [enemy], 1)[0];

        var cast = Assert.Single(tact.Events(0, ApplyAbility));
        Assert.Equal([2], cast.targetsBattleId);
        // 100 * 20 less 50 armour is 1950, reported whole although the enemy has 1000 hit points.
        // The second attacker finds no living target and has no events.
        Assert.Equal(1950, Assert.Single(tact.Events(0, SetDamage)).Damage);
        // The damage carries the link to its cast, while the death that follows has the link -1.
        Assert.Equal(
            [(TakeDamage, 1950f, 1, 1, cast.idLinkedEvent), (TakeDeath, 1950f, 1, 1, -1)],
            tact.Of(2).BattleEvents.Select(hit => (hit.Type, hit.Damage, hit.IdAbility, hit.IdPersonStatic, hit.idLinkedEvent)));
        Assert.Empty(tact.Of(1).BattleEvents);
    }

    [Fact]
    public void OneAbilityIsUsedInATurnByPriorityAndTheWaitHoldsBackTheNext()
    {
        var skill = Strike().Having(ability => (ability.ability_id, ability.priority, ability.duration_ms) = (2, 5, 300));
        var person = Person(1, Strike(), skill, Strike().Having(ability => ability.ability_id = 3));

        var tacts = arena.Fight([person], [Person(2)], 6);

        // Priority 5 puts ability 2 first, and its 300 ms duration holds the others until tact 3.
        // Ability 1 has no duration, yet ability 3 still waits for the next tact, because a unit
        // uses one ability in a turn.
        Assert.Equal([(0, 2), (3, 1), (4, 3)],
            tacts.SelectMany(tact => tact.Events(0, ApplyAbility).Select(cast => (tact.Id, cast.IdAbility))));
        // Choosing by priority must not reorder the person's static list, which is shared data and
        // not part of the battle's state.
        Assert.Equal([1, 2, 3], person.abilities.Select(ability => ability.ability_id));
    }

    [Fact]
    public void AChosenTargetOutOfRangeIsWalkedToPastNearerOnes()
    {
        // Unit 2 has the least health and is out of reach at first. The caster walks towards it
        // and does not settle for unit 1.
        var strike = Strike().Having(ability => (ability.target, ability.range) = (TargetСriterion.MIN_HP, 1050));

        var tacts = arena.Fight([Person(1, strike)], [Person(2), Person(3).Having(weak => weak.hp_base = 500)], 3);

        Assert.Equal([2], tacts.When(2, TakeDamage));
        Assert.Empty(tacts.When(1, TakeDamage));
    }

    /// <summary>
    /// FAR picks unit 2. An area then decides anew who is hit: both enemies around the target or on
    /// the line to it, or nobody around the caster, since no enemy is within 150 pixels. A hit
    /// target gives 2 energy, so a cast that hits nobody gives none.
    /// </summary>
    [Theory]
    [InlineData(TargetAdditional.NONE, new[] { 2 })]
    [InlineData(TargetAdditional.AROUND_TARGET, new[] { 1, 2 })]
    [InlineData(TargetAdditional.LINE_TO_TARGET, new[] { 1, 2 })]
    [InlineData(TargetAdditional.AROUND_SELF, new int[0])]
    public void AnAreaReplacesTheTargetAndEachTargetGivesEnergy(TargetAdditional area, int[] expected)
    {
        var strike = Strike().Having(s => (s.target, s.target_additional, s.range_aoe) = (TargetСriterion.FAR, area, 150));

        var tact = arena.Fight([Person(1, strike)], [Person(2), Person(3)], 1)[0];

        Assert.Equal(expected, tact.UnitsData.Where(unit => unit.BattleState.Hp < 1000).Ids());
        Assert.Equal(2 * expected.Length, tact.Of(0).Energy);
    }

    [Fact]
    public void AHealStopsAtTheMaximumAndReportsAllOfItself()
    {
        // A negative damage_koeff heals, here by 50. The strike took 10 just before, so 10 are
        // restored while the event still says 50.
        var healer = Person(2, Buff().Having(heal => heal.damage_koeff = -0.5f));

        var tact = arena.Fight([Person(1, Strike(0.1f))], [healer], 1)[0];

        Assert.Equal(1000, tact.Of(1).Hp);
        Assert.Equal(50, Assert.Single(tact.Events(1, TakeHeal)).Damage);
    }

    /// <summary>
    /// Immunity to one of the ability's damage tags is enough to stop its whole damage, but the
    /// stun still lands. A unit without the needed tag, here Person 4, is left out altogether.
    /// </summary>
    [Fact]
    public void ImmunityStopsTheDamageButNotTheEffectsAndAMissingTagStopsBoth()
    {
        var strike = Strike(effects: Effect(EffectImpactType.Stun, 1000)).Having(ability =>
            (ability.target_type, ability.damage_tags, ability.need_defender_tags) =
            (BattleUnitTeamType.ENEMIES, ["fire", "toxin"], ["machine"]));
        var machine = Person(2).Having(person => person.tags = ["big", "machine"]);
        var immune = Person(3).Having(person => (person.tags, person.immun_damage_tags) = (["machine"], ["toxin"]));

        var tact = arena.Fight([Person(1, strike)], [machine, immune, Person(4)], 1)[0];

        Assert.Equal([(900f, true), (1000f, true), (1000f, false)],
            tact.UnitsData.Skip(1).Select(unit => (unit.BattleState.Hp, unit.BattleState.IsStunned)));
    }

    [Fact]
    public void EnergyComesFromTimeAndHitsAndStopsAtTheUltimatesPrice()
    {
        var tacts = arena.Fight([Person(1, Ultimate(8))], [Person(2, Strike())], 30);

        // The enemy's one hit gives 1 energy, and 3 more come in tacts 9, 19 and 29. The last gain
        // would make 10, but energy stops at the price of 8. The full ultimate does not fire, as
        // nobody has requested it.
        Assert.Equal([1, 4, 7, 8], new[] { 8, 9, 19, 29 }.Select(tact => tacts[tact].Of(0).Energy));
    }

    [Fact]
    public void EnemyUltimatesFireByThemselvesWhateverTheRangeCooldownOrWait()
    {
        var slowStrike = Strike(0.1f).Having(ability => ability.duration_ms = 60_000);

        var tacts = arena.Fight([Person(1)], [Person(2, slowStrike, Ultimate(5).Having(ultimate => ultimate.range = 0))], 25);

        // The strike in tact 0 gives 2 energy and tact 9 adds 3, which meets the price of 5. The
        // ultimate's own hit gives 2 again, so tact 19 repeats it, despite range 0, its long
        // cooldown and the strike's wait of 60 seconds.
        Assert.Equal([9, 19], tacts.When(1, ApplyAbility, abilityId: 9));
    }

    [Fact]
    public void ThePlayersUltimateWaitsForItsEnergyAndFiresOnceForEachRequest()
    {
        var tough = Person(2).Having(person => person.hp_base = 10_000);
        arena.Fight([Person(1, Ultimate(3))], [tough], 2);

        // The request for unit 0 is kept until its energy reaches 3 in tact 9. Those for the enemy
        // and for the unknown id 77 must do no harm.
        arena.Simulation.Processor.ApplyExternalTactModifiers([new(0), new(1), new(77)]);
        Assert.True(arena.Play(30)[8].Of(0).GetAbilityState(9)!.IsWaitingResolve);
        // Tacts 0 to 31 have been played by now, and energy is full again, so the new request is
        // met in tact 32. Without it nothing fired in between.
        arena.Simulation.Processor.ApplyExternalTactModifiers([new(0)]);
        var tacts = arena.Play(30);

        Assert.Equal([9, 32], tacts.When(0, ApplyAbility));
        Assert.False(tacts[32].Of(0).GetAbilityState(9)!.IsWaitingResolve);
    }
}
