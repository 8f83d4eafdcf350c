/*
 * Checks what effects do after they are cast: ticks, stuns, shields, stacks, power-ups, conditions
 * and cleansing. Short battles are played through Arena.Fight, and the tests read the effect
 * stacks, events and unit figures kept in the returned tacts. The exact numbers rest on the order
 * of a turn: a unit's effects age when its own turn comes, before it casts. An effect put on a
 * unit that has yet to act loses 100 ms in the same tact, while one that a unit puts on itself is
 * still whole at the end of it.
 */
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel.EffectImpactType;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel.BattleEventType;
using static Farhold.Game.Tests.Battle.Engine.Fighters;

namespace Farhold.Game.Tests.Battle.Engine.Steps;

public sealed class EffectTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void PoisonTicksWithTheCastersPowerAtTheCastAndNotOnItsLastTact()
    {
        // A unit uses one ability in a turn, so the power-up comes in tact 1, after the poison.
        // The poison must go on with the 100 power of its cast and not with the doubled 200.
        var growStronger = Buff(Effect(PowerUp, 5000, 0, 1)).Having(buff => buff.ability_id = 2);

        var tacts = arena.Fight([Person(1, Curse(Venom(0.5f, tick: 300, duration: 900)), growStronger)], [Person(2)], 12);

        // Ticks of 50 come in tacts 2 and 5. The third would fall in tact 8, where the 900 ms end,
        // and is not dealt. Tick damage has the ability id -1.
        Assert.Equal([2, 5], tacts.When(1, TakeDamage, abilityId: -1));
        Assert.Equal((900f, 200f, 0f), (tacts[^1].Of(1).Hp, tacts[^1].Of(0).Power, tacts[^1].Of(0).AmountAllSetDamage));
        // Damage from ticks is added up on the effect's own UnitSource, while the caster's figure
        // in the tact stays at 0.
        Assert.Equal([0, 50, 100], new[] { 1, 4, 7 }.Select(i =>
            tacts[i].Of(1).EffectStacks[0].EffectsState[0].UnitSource.BattleState.AmountAllSetDamage));
        Assert.Empty(tacts[8].Of(1).EffectStacks);
    }

    /// <summary>
    /// The strike takes 200, and the one tick in tact 1 then heals 50, is resisted, or deals 900
    /// and kills. A dead unit keeps its stack, while on a living one it has run out by the last
    /// tact.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, "", 850)]
    [InlineData(0.5f, "toxin", 800)]
    [InlineData(9, "", 0)]
    public void ATickHealsIsResistedOrKills(float koeff, string immunity, float hp)
    {
        var poison = Venom(koeff, tick: 200, duration: 300).Having(effect => effect.damage_tags = ["toxin"]);
        var victim = Person(2).Having(person => person.immun_damage_tags = [immunity]);

        var tacts = arena.Fight([Person(1, Strike(2, effects: poison))], [victim], 5);

        Assert.Equal(hp, tacts[^1].Of(1).Hp);
        Assert.Equal(hp == 0 ? [1] : [], tacts.When(1, TakeDeath));
        Assert.Equal(hp == 0 ? 1 : 0, tacts[^1].Of(1).EffectStacks.Count);
    }

    [Fact]
    public void AStunnedUnitNeitherStrikesNorWalksButItsCooldownsRun()
    {
        var striker = Person(2, Strike().Having(strike => strike.start_cooldown_ms = 400));
        var walker = Person(3, Strike().Having(strike => strike.range = 0));
        var stun = Curse(Effect(Stun, 500)).Having(curse => curse.target_type = BattleUnitTeamType.ENEMIES);

        // The stun ends in tact 4, and the striker acts in that same turn. Its 400 ms cooldown
        // must have run meanwhile, or the strike would come later.
        var tacts = arena.Fight([Person(1, stun)], [striker, walker], 6);

        Assert.Equal([4], tacts.When(1, ApplyAbility));
        Assert.Equal([4, 5], tacts.When(2, MoveRun));
    }

    [Fact]
    public void TheOldestShieldAbsorbsFirstAndGoesWhenItIsUsedUp()
    {
        // The first shield is renewed after the second is cast, so it is younger, though listed first and ending sooner.
        var renewed = Buff(Effect(Shield, 9000, 0.25f)).Having(buff => buff.cooldown_ms = 200);
        var second = Buff(Effect(Shield, 20_000, 0.125f).Having(effect => effect.effect_id = 60))
            .Having(buff => buff.ability_id = 2);
        var strike = Strike(1.5f).Having(ability => ability.start_cooldown_ms = 300);

        // The shields are worth 250 and 125. The caster puts up the first in tact 0, the second in
        // tact 1 and the first anew in tact 2, just before the hit of 150. The older second one
        // gives its 125, and the renewed one loses 25 and keeps 225. The empty stack is still
        // listed in tact 2 and gone in tact 3.
        var tacts = arena.Fight([Person(1, renewed, second)], [Person(2, strike)], 4);

        Assert.Equal(0, Assert.Single(tacts[2].Events(0, TakeDamage)).Damage);
        Assert.Equal([225, 0],
            tacts[2].Of(0).EffectStacks.Select(stack => Assert.Single(stack.EffectsState).Addition_hp_current));
        Assert.Equal(6, Assert.Single(tacts[3].Of(0).EffectStacks).Effect.effect_id);
        Assert.Equal(1000, tacts[3].Of(0).Hp);
    }

    [Fact]
    public void AFullStackDropsItsOldestInstanceWithItsBonus()
    {
        var rage = Buff(Effect(PowerUp, 5000, 0, 0.5f).Having(effect => effect.max_stack = 2))
            .Having(buff => buff.cooldown_ms = 100);

        var tacts = arena.Fight([Person(1, rage)], [Person(2)], 5);

        // Two instances make 100 + 2 * 50. From tact 2 on a new one replaces the oldest, whose
        // bonus must come off too, or the power would keep growing.
        Assert.Equal([150, 200, 200, 200, 200], tacts.Select(tact => tact.Of(0).Power));
        Assert.Equal([4900, 5000], tacts[^1].Of(0).EffectStacks[0].EffectsState.Select(instance => instance.TimeRemaining_ms));
    }

    [Fact]
    public void AFullStackIsPutInOrderOfAgeBeforeItsOldestGoes()
    {
        // One cast puts three marks of one age; of those, the one that ends soonest counts as the oldest.
        var marks = new[] { 5000, 3000, 1000 }
            .Select(duration => Effect(Mark, duration, 0.1f).Having(effect => effect.max_stack = 4)).ToArray();
        var curse = Curse(marks).Having(ability => ability.cooldown_ms = 100);

        var tacts = arena.Fight([Person(1, curse)], [Person(2)], 2);

        // In tact 1 the target holds 4900, 2900 and 900. The new 5000 fits in; the new 3000 drives
        // out 900, and the new 1000 drives out 2900. Sorting before each removal leaves 4900,
        // 3000, 5000, 1000, and the target's own turn takes 100 from each.
        Assert.Equal([4800, 2900, 4900, 900],
            Assert.Single(tacts[1].Of(1).EffectStacks).EffectsState.Select(instance => instance.TimeRemaining_ms));
    }

    [Fact]
    public void HasteChangesTheActingOrderFromTheNextTactUntilItEnds()
    {
        var tacts = arena.Fight([Person(5), Person(4)], [Person(5, Buff(Effect(PowerUp, 200, 0, 0, 0, 0.5f)))], 4);

        // With equal speeds the lower person id acts first, then the lower unit id. Haste cast in
        // tact 0 reorders tact 1. It runs out during tact 2, after that order was set, so the old
        // order returns in tact 3.
        Assert.Equal([[1, 0, 2], [2, 1, 0], [2, 1, 0], [1, 0, 2]], tacts.Select(tact => tact.UnitsData.Ids()));
    }

    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 850)]
    public void AFollowUpHitOnlyTakesHoldOnAMarkedTarget(bool isMarked, float hp)
    {
        // Effects land in list order, so the mark put on by the same curse already counts for the
        // follow-up: it meets the condition and raises 100 to 150. This damage is credited to the
        // caster itself, unlike that of poison ticks.
        var followUp = Effect(Damage, 0).Having(effect => (effect.damage_koeff, effect.need_effect_types) = (1, [Mark]));
        var curse = isMarked ? Curse(Effect(Mark, 1000, 0.5f), followUp) : Curse(followUp);

        var tact = arena.Fight([Person(1, curse)], [Person(2)], 3)[^1];

        Assert.Equal((hp, 1000 - hp), (tact.Of(1).Hp, tact.Of(0).AmountAllSetDamage));
    }

    /// <summary>
    /// An effect goes when the cleanse lists all its tags. The mark stays because "deep" is not
    /// listed, and the untagged venom goes because it has no tag that could be missing. Power still
    /// reads 50 in tact 0 and is back at 100 in tact 1.
    /// </summary>
    [Fact]
    public void ACleanseRemovesEffectsWhoseTagsItAllListsAndUntaggedOnes()
    {
        var curse = Curse(
            Effect(PowerUp, 9000, 0, -0.5f).Having(effect => effect.effect_tags = ["hex"]),
            Effect(Mark, 9000, 1).Having(effect => effect.effect_tags = ["hex", "deep"]),
            Venom(1, 5000, 9000));

        var tacts = arena.Fight([Person(1, curse)], [Person(2, Buff().Having(buff => buff.deleteEffectsTagged = ["hex"]))], 2);

        Assert.Equal([50, 100], tacts.Select(tact => tact.Of(1).Power));
        Assert.Equal(Mark, Assert.Single(tacts[1].Of(1).EffectStacks).Effect.type);
    }

    [Fact]
    public void EffectsWithoutParametersAreReportedAndDoNothing()
    {
        var strike = Strike(cooldown: 100, effects: [Effect(PowerUp, 9000), Effect(Shield, 9000), Effect(Mark, 9000)]);

        var tacts = arena.Fight([Person(1, strike)], [Person(2)], 2);

        // Two plain hits of 100: the empty mark raises nothing and the empty shield absorbs
        // nothing.
        Assert.Equal(800, tacts[1].Of(1).Hp);
        // The same effects are cast twice, so repeated messages are merged before counting one for
        // each of the three types.
        var errors = arena.Host.TakeErrors().Distinct().ToList();
        Assert.Equal(3, errors.Count);
        Assert.All(errors, error => Assert.EndsWith("не содержит параметров.", error));
    }
}
