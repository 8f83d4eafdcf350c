/*
 * Checks the battle simulation without screens, on the Arena's real rules and 100 ms tacts.
 * Fighters supplies persons and abilities; a battle is then either calculated in one go or played
 * live by stepping the host. Describe turns a tact into text, so two runs, or one tact at two
 * moments, can be compared as strings. An Arena keeps its log totals from battle to battle, while
 * its list of played tacts is cleared by Fight.
 */
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Tests.Battle.Engine.Fighters;

namespace Farhold.Game.Tests.Battle.Engine;

public sealed class BattleSimulationTests
{
    [Fact]
    public void ALiveBattleGivesTheTactsOfAPrecomputedOneAndNeverChangesThoseHandedOut()
    {
        // Freeze, stacking shield and venom, stun and ultimates are combined so that a difference
        // between the two ways of running has many places to show.
        using var arena = new Arena(freezeMode: 3, freeze_ms: 200);
        var shield = Buff(Effect(EffectImpactType.Shield, 3000, 0.1f).Having(effect => effect.max_stack = 2))
            .Having(buff => (buff.ability_id, buff.cooldown_ms) = (2, 1500));
        var venom = Venom(0.2f, 300, 2000).Having(effect => effect.max_stack = 3);
        var brawler = Person(1, Strike(1, 700).Having(strike => strike.range = 150), shield, Ultimate(20));
        var spitter = Person(2, Strike(0.3f, 900, venom, Effect(EffectImpactType.Stun, 200)), Ultimate(15));
        var calculated = arena.Simulation.CalculateBattle(Team(brawler, spitter), Team(spitter, brawler));
        var whenHandedOut = new List<string>();
        // Each tact is described the moment it is handed out. Comparing these strings with the
        // same objects after the battle reveals any later change to them.
        arena.Simulation.Processor.OnProcessedTact += tact => whenHandedOut.Add(Describe(tact));
        // The live battle starts with the clock far from zero, so a result that depended on
        // absolute time would differ from the calculated one.
        arena.Host.Time.Advance(TimeSpan.FromSeconds(57));

        var live = arena.Fight([brawler, spitter], [spitter, brawler], calculated.Count);

        Assert.Equal(calculated.Select(Describe), whenHandedOut);
        Assert.Equal(whenHandedOut, live.Select(Describe));
        // The first tact with a winner is also the last, so the calculation stops as soon as the
        // battle is decided.
        Assert.Equal(calculated.Count - 1, calculated.FindIndex(tact => arena.Logic.GetWinTeamId(tact.UnitsData) != NoWinner));
    }

    [Fact]
    public void AStalemateIsGivenUpAndAnEmptyTeamLosesAtOnce()
    {
        using var arena = new Arena();

        var stalemate = arena.Simulation.CalculateBattle(Team(Person(1)), Team(Person(2)));
        var walkover = arena.Simulation.CalculateBattle([null], Team(Person(2)));

        // Persons without abilities cannot hurt one another, so the calculation gives up after
        // 9000 tacts, which is 15 minutes at 100 ms.
        Assert.Equal(Enumerable.Range(0, 9000), stalemate.Select(tact => tact.Id));
        Assert.Equal(EnemyTeamId, arena.Logic.GetWinTeamId(Assert.Single(walkover).UnitsData));
    }

    [Fact]
    public void AnAutomaticWinTakesOneTactAndKillsNobody()
    {
        using var arena = new Arena();
        var units = arena.Simulation.CreateUnits(
            [new PersonInfoForBattle(Team(Person(1, Strike()))[0], 2)], Team(Person(2), Person(3)), isAutoWin: true);

        var tact = Assert.Single(arena.Simulation.Processor.GetAllTactsData(units));

        // The 2 given with the player is a zero-based slot, at -200 pixels, while the enemies fill
        // their slots from the first. Ids run on across both teams. Dividing by MetrInPix turns
        // positions back into pixels.
        Assert.Equal([(0, 1, -200), (1, 2, 1000), (2, 2, 1100)],
            units.Select(unit => (unit.Id, unit.TeamId, (int)MathF.Round(unit.BattleState.posX / arena.Logic.MetrInPix))));
        Assert.Equal(PlayerTeamId, arena.Logic.GetWinTeamId(tact.UnitsData));
        Assert.DoesNotContain(tact.UnitsData, unit => unit.BattleState.IsDeath);
    }

    [Fact]
    public void TheLiveRunDoesNotCatchUpRestartsFromZeroAndStops()
    {
        using var arena = new Arena();
        arena.Fight([Person(1)], [Person(2)], 3);

        arena.Fight([Person(1)], [Person(2)], 1);
        // Five seconds would hold 50 tacts, but one long step plays a single one, id 1. Nothing
        // follows after Stop, although Play steps three more times.
        arena.Host.Step(TimeSpan.FromSeconds(5));
        arena.Simulation.Processor.Stop();

        Assert.Equal([0, 1], arena.Play(3).Select(tact => tact.Id));
    }

    [Theory]
    [InlineData(0, new[] { 700f, 700, 700 })]
    [InlineData(1, new[] { 900f, 1000, 1000 })]
    [InlineData(2, new[] { 700f, 1000, 1000 })]
    [InlineData(3, new[] { 700f, 700, 1000 })]
    public void TheFreezeAfterAnAbilityStopsCountDownsByItsMode(int mode, float[] energyTimers)
    {
        using var arena = new Arena(mode, freeze_ms: 300);

        var tacts = arena.Fight([Person(1, Strike()), Person(2)], [Person(3)], 4);

        // Unit 0 casts, unit 1 is its ally and unit 2 the enemy. Three tacts take 300 ms off a
        // timer of 1000, giving 700 without a freeze. Mode 1 holds everyone, the caster after one
        // count, mode 2 spares the caster and mode 3 the caster's team.
        Assert.Equal(energyTimers, tacts[2].UnitsData.Select(unit => unit.BattleState.ColdownToAddEnergy_ms));
        // The freeze of 300 ms is over by the fourth tact, so all the timers lose 100 again, the
        // held ones included.
        Assert.Equal(energyTimers.Select(left => left - 100),
            tacts[3].UnitsData.Select(unit => unit.BattleState.ColdownToAddEnergy_ms));
    }

    [Fact]
    public void TheFreezeDoesNotStopAUnitThatIsReady()
    {
        using var arena = new Arena(freezeMode: 1, freeze_ms: 300);

        // Unit 0 has already started the freeze in this tact, yet unit 1 still casts, because a
        // freeze holds count-downs and not abilities that are ready.
        Assert.Equal([0], arena.Fight([Person(1, Strike())], [Person(2, Strike())], 1).When(1, BattleEventType.ApplyAbility));
    }

    [Fact]
    public void TheLogTellsATurnAndItsTotalsRunOnIntoTheNextBattle()
    {
        using var arena = new Arena();
        // The range of 950 is just short of the 1000 between the teams, so the hero has to walk
        // before casting. The braces in the name would break a log that used it as a format
        // string.
        var hero = Person(1, Strike(6).Having(strike => (strike.range, strike.name) = (950, "{Zap}")));
        arena.Fight([hero], [Person(2)], 3);

        var tacts = arena.Fight([hero], [Person(2)], 3);

        Assert.Equal([1, 0], tacts.Take(2).Select(tact => tact.Of(0).ExtendedEventsLog.Count(line => line.StartsWith("[GD]"))));
        Assert.Contains("Ability Set coldown. Id: 1 Remainig: 1000000 ms", tacts[2].Of(0).ExtendedEventsLog);
        Assert.Contains("[GD]Способность: P1(0) =>>  P2(1), (Name: {Zap}, Dist: 950, GCD: 0, CD: 1000000), ENG: 2, TotalCast: 2",
            tacts[2].Of(0).ExtendedEventsLog);
        // One strike of 600 leaves 400 hit points, while the total of 1200 includes the strike
        // from the previous battle.
        Assert.Matches(@"^\[GD]Урон \(способность\): P1\(0\) =>> P2\(1\) .*Dmg: 600, HP: 400, Dist: 9[34].*TotalDmg: 1200$",
            Assert.Single(tacts[2].Of(1).ExtendedEventsLog, line => line.StartsWith("[GD]")));
    }

    [Fact]
    public void ACloneSharesNothingThatCanChange()
    {
        using var arena = new Arena();
        var tact = arena.Fight([Person(1, Buff(Effect(EffectImpactType.Shield, 900, 0.5f)))], [Person(2)], 1)[0];
        var before = Describe(tact);
        var copy = tact with { UnitsData = tact.UnitsData.ConvertAll(unit => unit.Clone()) };
        Assert.Equal(before, Describe(copy));
        // Describe leaves out the [GD] lines, so the whole log is compared separately.
        Assert.Equal(tact.Of(0).ExtendedEventsLog, copy.Of(0).ExtendedEventsLog);

        // The copy is changed at every depth, down to the state of the unit an effect came from; a
        // shared list or object would show in the original's description.
        var state = copy.Of(0);
        state.AbilitiesState[0].Cooldown_ms = 1;
        state.EffectStacks[0].EffectsState[0].Addition_hp_current = 1;
        state.EffectStacks[0].EffectsState[0].UnitSource.BattleState.AmountAllSetDamage = 1;
        state.BattleEvents.Clear();
        state.ExtendedEventsLog.Clear();

        Assert.Equal(before, Describe(tact));
    }

    /// <summary>All of a tact but the cast numbers and the log's totals, which run on from battle to battle.</summary>
    private static string Describe(BattleTactData tact) => string.Join('\n', tact.UnitsData.Select(unit =>
    {
        var state = unit.BattleState;
        // The cast selects the Join overload that takes an object array, so tuples of different
        // shapes can stand side by side and are compared by their text.
        return string.Join(' ', (object[])
        [
            (tact.Id, unit.Id, state.Hp, state.Pos, state.Energy, state.GlobalColdown_ms, state.AmountAllSetDamage),
            .. state.AbilitiesState.Select(ability => (ability.Cooldown_ms, ability.IsActive)),
            .. state.EffectStacks.SelectMany(stack => stack.EffectsState).Select(effect =>
                (effect.TimeRemaining_ms, effect.Addition_hp_current, effect.UnitSource.BattleState.AmountAllSetDamage)),
            .. state.BattleEvents.Select(happened => (happened.Type, happened.Damage)),
            .. state.ExtendedEventsLog.Where(line => !line.StartsWith("[GD]")),
        ]);
    }));
}
