using Farhold.Game.Persons;
using Farhold.Game.Tests.Campaign.Data;
using Xunit.Abstractions;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Tests.Campaign.Balance;

/// <summary>The shipped battles, fought by the team that a player is meant to bring to them.</summary>
public sealed class FightTests : IDisposable
{
    private const int BattlesInChapter = 8;

    // The intended strength, battle by battle and a chapter a line.
    private static readonly int[] Levels =
    [
        1, 2, 2, 3, 4, 5, 5, 6,
        7, 8, 9, 10, 11, 12, 13, 15,
        16, 17, 18, 19, 20, 21, 22, 23,
        24, 25, 26, 27, 28, 29, 30, 31,
        32, 33, 34, 35, 36, 37, 38, 39,
    ];

    private static readonly int[] Gear =
    [
        0, 0, 0, 1, 1, 1, 2, 2,
        2, 3, 4, 5, 6, 7, 7, 8,
        9, 10, 10, 11, 12, 12, 13, 14,
        14, 15, 16, 16, 17, 18, 18, 19,
        19, 20, 20, 21, 21, 22, 22, 22,
    ];

    private readonly ITestOutputHelper output;
    private readonly GameServices game = ShippedGame.Start();
    private readonly Sparring sparring;

    public FightTests(ITestOutputHelper output) => (this.output, sparring) = (output, new Sparring(game));

    public void Dispose()
    {
        sparring.Dispose();
        game.Dispose();
    }

    [Fact]
    public void AtTheIntendedStrengthEveryBattleIsWonInTwentyToSixtySeconds()
    {
        var outcomes = Tables.Battles.ToDictionary(battle => battle, battle => sparring.Fight(Team(battle), Enemies(battle)));
        var seconds = outcomes.Values.Select(outcome => outcome.Duration.TotalSeconds).ToList();
        output.WriteLine($"Battles last {seconds.Min():F0} to {seconds.Max():F0} s, {seconds.Average():F0} s on average.");

        Tables.Battles.Must(battle => outcomes[battle] is { IsWon: true, Duration.TotalSeconds: >= 20 and <= 60 });
    }

    [Fact]
    public void EveryBossBeatsATeamThatStoppedGrowingEarlyInItsChapter() =>
        Tables.Battles.Where(battle => battle.next_battle_id < 0).Must(boss =>
        {
            var second = Tables.Battles[Tables.Battles.IndexOf(boss) - (BattlesInChapter - 2)];
            return !sparring.Fight(Team(second, Crew(boss)), Enemies(boss)).IsWon;
        });

    [Theory]
    [InlineData(28, 22, 3)]
    [InlineData(36, 12, 3)]
    [InlineData(36, 22, 1)]
    public void TheLastBossAsksForLevelsAndGearAndStars(int level, int gear, int stars)
    {
        var boss = Tables.Battles[^1];
        Assert.False(sparring.Fight(Crew(boss).Select(id => sparring.Hero(id, level, gear, stars)), Enemies(boss)).IsWon);
    }

    [Theory]
    [InlineData(1, new[] { 1, 5, 3, 7 })]
    [InlineData(2, new[] { 2, 4, 3, 7 })]
    [InlineData(3, new[] { 2, 4, 1, 5 })]
    public void EveryHeroOfATypeIsTheBestChoiceSomewhere(int type, int[] companions)
    {
        var rivals = Tables.Heroes.Where(hero => hero.type == type).Select(hero => hero.person_id).ToList();

        // A fight that is won flatters healers and one that is lost flatters damage, so every other one is made too hard.
        var bestIn = Tables.Battles.Skip(2 * BattlesInChapter).ToLookup(
            battle => rivals.MaxBy(id => sparring.Fight(
                Team(battle, [id, .. companions]), Enemies(battle, extraLevels: battle.battle_id % 2 * 5)).Lead),
            battle => battle.battle_id);
        rivals.ForEach(id => output.WriteLine($"Hero {id} is best in: {string.Join(' ', bestIn[id])}"));

        Assert.All(rivals, id => Assert.NotEmpty(bestIn[id]));
    }

    [Theory]
    [InlineData(new[] { 2 }, new[] { 17 })]
    [InlineData(new[] { 2 }, new[] { 18, 17 })]
    [InlineData(new[] { 2, 3 }, new[] { 18, 17, 17 })]
    [InlineData(new[] { 2, 9, 3 }, new[] { 18, 17 })]
    public void HealersAndShieldsNeverHoldAFightOpen(int[] heroes, int[] enemies)
    {
        for (var level = 5; level <= 35; level += 5)
        {
            var outcome = sparring.Fight(
                heroes.Select(id => sparring.Hero(id, level: 20, gear: 12, stars: 2)),
                enemies.Select(id => sparring.Enemy(id, level)));
            Assert.True(outcome.Duration < Sparring.Patience, $"Enemies of level {level} stall the fight.");
        }
    }

    // The heroes whom the story has brought in by then; later ones are a choice, never a need.
    private static int[] Crew(BattleStaticData battle) => battle.battle_id switch
    {
        101 => [2, 1],
        <= 105 => [2, 1, 3],
        <= 108 => [2, 4, 1, 3],
        _ => [2, 4, 1, 5, 3],
    };

    private IEnumerable<IPersonDynamicData> Team(BattleStaticData battle, int[]? heroes = null)
    {
        var index = Tables.Battles.IndexOf(battle);
        var stars = battle.battle_id switch { < 304 => 1, < 501 => 2, _ => 3 };
        return (heroes ?? Crew(battle)).Select(id => sparring.Hero(id, Levels[index], Gear[index], stars));
    }

    private IEnumerable<IPersonDynamicData> Enemies(BattleStaticData battle, int extraLevels = 0) =>
        battle.enemies.Select(enemy => sparring.Enemy(enemy.pers_id, enemy.pers_level + extraLevels));
}
