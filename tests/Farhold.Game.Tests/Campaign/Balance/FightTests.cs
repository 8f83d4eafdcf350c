using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Battle.View;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Tests.Campaign.Data;
using Xunit.Abstractions;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Tests.Campaign.Balance;

/// <summary>The shipped battles, fought by the team that a player is meant to bring to them.</summary>
public sealed class FightTests : IDisposable
{
    // The intended level and gear, by battle and a chapter a line.
    private static readonly Dictionary<int, (int Level, int Gear)> Strength = new (int Battle, int Level, int Gear)[]
    {
        (101, 1, 0), (102, 2, 0), (103, 2, 0), (104, 3, 1), (105, 4, 1), (106, 5, 1), (107, 5, 2), (108, 6, 2),
        (201, 7, 2), (202, 8, 3), (203, 9, 4), (204, 10, 5), (205, 11, 6), (206, 12, 7), (207, 13, 7), (208, 15, 8),
        (301, 16, 9), (302, 17, 10), (303, 18, 10), (304, 19, 11), (305, 20, 12), (306, 21, 12), (307, 22, 13), (308, 23, 14),
        (401, 24, 14), (402, 25, 15), (403, 26, 16), (404, 27, 16), (405, 28, 17), (406, 29, 18), (407, 30, 18), (408, 31, 19),
        (501, 32, 19), (502, 33, 20), (503, 34, 20), (504, 35, 21), (505, 36, 21), (506, 37, 22), (507, 38, 22), (508, 39, 22),
    }.ToDictionary(row => row.Battle, row => (row.Level, row.Gear));

    private const int Vega = 1, Mira = 3, Nyx = 6;

    // Three ranks and five pieces: all that the ranks hold before the last.
    private const int MostGear = 23;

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
            var second = Tables.Chapters.Select(chapter => BattlesOf(chapter)).Single(battles => battles.Contains(boss))[1];
            return !sparring.Fight(Team(second, Crew(boss)), Enemies(boss)).IsWon;
        });

    [Fact]
    public void WithinAChapterEveryBattleIsAsStrongAsTheOneBefore()
    {
        var persons = game.Get<IPersonComplexStaticDataManager>();
        var formulas = game.Get<IFormulasManager>();
        var faults = new List<string>();
        foreach (var battles in Tables.Chapters.Select(BattlesOf))
        {
            var powers = battles.ConvertAll(battle => (int)EnemyHelper.GetPower(battle.enemies, persons, formulas));
            output.WriteLine(string.Join(", ", battles.Zip(powers, (battle, power) => $"{battle.battle_id} {power}")));
            for (var i = 1; i < battles.Count; i++)
            {
                if (powers[i] < powers[i - 1])
                    faults.Add($"{battles[i].battle_id} ({powers[i]}) is weaker than {battles[i - 1].battle_id} ({powers[i - 1]})");
            }
        }

        Lint.Report(faults);
    }

    [Fact]
    public void WhatEachBattleAsksFor()
    {
        var persons = game.Get<IPersonComplexStaticDataManager>();
        var formulas = game.Get<IFormulasManager>();
        var faults = new List<string>();
        output.WriteLine("battle  asks  team  shown  shown/team");
        foreach (var battles in Tables.Chapters.Select(BattlesOf))
        {
            var asked = battles.ConvertAll(battle => AskedLevel(battle));
            for (var i = 0; i < battles.Count; i++)
            {
                var (battle, level) = (battles[i], asked[i]);
                var team = Reference(battle, level).Sum(formulas.GetScore);
                var shown = (int)EnemyHelper.GetPower(battle.enemies, persons, formulas);
                var ratio = (double)shown / team;
                output.WriteLine($"{battle.battle_id,6}  {level,4}  {team,4}  {shown,5}  {ratio,10:F2}");
                if (battle.battle_id < 301)
                    continue;

                if (ratio is < 1.1 or > 1.3)
                    faults.Add($"{battle.battle_id} shows {ratio:F2} times the power of the team that just beats it");
                if (i == 0)
                    continue;

                var rise = level - asked[i - 1];
                var most = battle.next_battle_id < 0 ? 2 : 1;
                if (rise < 0 || rise > most)
                    faults.Add($"{battle.battle_id} asks for level {level} after {battles[i - 1].battle_id} at {asked[i - 1]}");
            }
        }

        faults.ForEach(output.WriteLine);
    }

    [Theory]
    [InlineData(28, 22, 3)]
    [InlineData(36, 12, 3)]
    [InlineData(36, 21, 1)]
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
        var bestIn = Tables.Chapters.Skip(2).SelectMany(BattlesOf).ToLookup(
            battle => rivals.MaxBy(id => sparring.Fight(
                Team(battle, [id, .. companions]), Enemies(battle, extraLevels: battle.battle_id % 2 * 5)).Lead),
            battle => battle.battle_id);
        rivals.ForEach(id => output.WriteLine($"Hero {id} is best in: {string.Join(' ', bestIn[id])}"));

        Assert.All(rivals, id => Assert.NotEmpty(bestIn[id]));
    }

    // Nyx joins after 2.4 and players put her in at once, in Vega's place or in Mira's. Fought five at one level, rank 1
    // and nothing worn, her teams take 2.6 and 2.8 no later than the team with Vega does. In 2.6 they win a level sooner
    // in Vega's place and two in Mira's, and lose a level below that; 2.8 asks them for a few levels less than the team
    // with Vega, and they lose a level below their first win.
    [Theory]
    [InlineData(206, 0, 12, true)]
    [InlineData(206, 0, 11, false)]
    [InlineData(206, Vega, 11, true)]
    [InlineData(206, Vega, 10, false)]
    [InlineData(206, Mira, 10, true)]
    [InlineData(206, Mira, 9, false)]
    [InlineData(208, 0, 16, true)]
    [InlineData(208, 0, 15, false)]
    [InlineData(208, Vega, 16, true)]
    [InlineData(208, Vega, 12, false)]
    [InlineData(208, Mira, 16, true)]
    [InlineData(208, Mira, 12, false)]
    public void NyxTakesChapterTwoWhereVegaDoes(int battleId, int replacedByNyx, int level, bool isWon)
    {
        var battle = Tables.Battles.Single(battle => battle.battle_id == battleId);
        var team = Crew(battle).Select(id => id == replacedByNyx ? Nyx : id);
        Assert.Equal(isWon, sparring.Fight(team.Select(id => sparring.Hero(id, level, gear: 0, stars: 1)), Enemies(battle)).IsWon);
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

    [Fact]
    public void EveryBattleHasItsIntendedStrength() =>
        Assert.Equal(Tables.Battles.Select(battle => battle.battle_id).Order(), Strength.Keys.Order());

    // From the chapter's first battle along the next ones.
    private static List<BattleStaticData> BattlesOf(ChapterStaticData chapter)
    {
        var battles = new List<BattleStaticData>();
        for (var id = chapter.first_battle_id; id > 0; id = battles[^1].next_battle_id)
        {
            battles.Add(Tables.Battles.Single(battle => battle.battle_id == id));
        }

        return battles;
    }

    // The heroes whom the story has brought in by then; later ones are a choice, never a need.
    private static int[] Crew(BattleStaticData battle) => battle.battle_id switch
    {
        101 => [2, 1],
        <= 105 => [2, 1, 3],
        <= 108 => [2, 4, 1, 3],
        _ => [2, 4, 1, 5, 3],
    };

    private static int Stars(BattleStaticData battle) => battle.battle_id switch { < 304 => 1, < 501 => 2, _ => 3 };

    private IEnumerable<IPersonDynamicData> Team(BattleStaticData battle, int[]? heroes = null)
    {
        var (level, gear) = Strength[battle.battle_id];
        return (heroes ?? Crew(battle)).Select(id => sparring.Hero(id, level, gear, Stars(battle)));
    }

    // A yardstick that ignores the intended strengths: the crew with the gear of its level less 8.
    private List<IPersonDynamicData> Reference(BattleStaticData battle, int level) =>
        [.. Crew(battle).Select(id => sparring.Hero(id, level, Math.Clamp(level - 8, 0, MostGear), Stars(battle)))];

    // The lowest level at which the yardstick wins the battle: what the battle asks for.
    private int AskedLevel(BattleStaticData battle)
    {
        var (lowest, highest) = (1, Tables.Levels.Count);
        while (lowest < highest)
        {
            var level = (lowest + highest) / 2;
            if (sparring.Fight(Reference(battle, level), Enemies(battle)).IsWon)
                highest = level;
            else
                lowest = level + 1;
        }

        return lowest;
    }

    private IEnumerable<IPersonDynamicData> Enemies(BattleStaticData battle, int extraLevels = 0) =>
        battle.enemies.Select(enemy => sparring.Enemy(enemy.pers_id, enemy.pers_level + extraLevels));
}
