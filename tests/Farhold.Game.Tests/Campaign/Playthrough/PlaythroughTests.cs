using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Battle.View;
using Farhold.Game.House;
using Farhold.Game.Items.Finder;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Tests.Campaign.Data;
using Xunit.Abstractions;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Tests.Campaign.Playthrough;

/// <summary>The campaign from a new save to its last boss. The output is the diary to read when tuning.</summary>
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    private static readonly TimeSpan FirstVisit = TimeSpan.FromMinutes(30), LaterVisit = TimeSpan.FromMinutes(15);

    private static TimeSpan TimePlayed => TestPlayer.SinceFirstLaunch(App.Clock.UtcNow);

    [Fact]
    public void TheFirstHalfHourWinsChapterOneWithoutWaitsOrWantOfEnergy()
    {
        using var player = new TestPlayer(seed: 1);
        output.WriteLine($"The tutorial took {TimePlayed.TotalMinutes:F1} minutes.");
        var visit = player.Play(FirstVisit - TimePlayed);
        var boss = player.Captain.Fights.Find(fight => fight is { BattleId: 108, IsWon: true });
        output.WriteLine($"{visit}; longest work {player.Steward.LongestWork}; {Standing(player)}");

        Assert.NotNull(boss);
        output.WriteLine($"Chapter 1 fell after {TestPlayer.SinceFirstLaunch(boss.End).TotalMinutes:F0} minutes.");
        foreach (var fight in player.Captain.Fights)
            output.WriteLine($"{fight.BattleId}: power {fight.Power} against {fight.EnemyPower}, {Result(fight)}.");

        // Once the first battles have taught it, the team that pushes on needs its ultimates.
        var tries = player.Captain.Fights.Where(fight => fight.BattleId % 100 >= 6 && fight.Visit == 1)
            .DistinctBy(fight => fight.BattleId);
        Assert.All(tries, fight => Assert.False(fight.IsWonWithoutUltimates, $"{fight.BattleId} needed no ultimate."));
        Assert.True(TimePlayed >= FirstVisit, "There was nothing left to do.");
        Assert.False(visit.WasShortOfEnergy);
        Assert.InRange(visit.LongestIdle.TotalSeconds, 0, 60);
        Assert.InRange(player.Steward.LongestWork.TotalSeconds, 0, 60);
    }

    // Seeds 1 to 3 unless FARHOLD_SEEDS names others, as "4" or "1-8", for a look at more of them while tuning.
    public static TheoryData<int> Seeds()
    {
        var named = Environment.GetEnvironmentVariable("FARHOLD_SEEDS");
        if (string.IsNullOrWhiteSpace(named))
            return new TheoryData<int>(1, 2, 3);

        var bounds = named.Split('-', 2).Select(int.Parse).ToArray();
        return new TheoryData<int>(Enumerable.Range(bounds[0], bounds[^1] - bounds[0] + 1));
    }

    // Three visits a day unless FARHOLD_VISITS names the hours of others, as "8,12,16,20,24", while tuning.
    private static int[] VisitHours() => Environment.GetEnvironmentVariable("FARHOLD_VISITS") is { Length: > 0 } named
        ? named.Split(',').Select(int.Parse).ToArray()
        : TestPlayer.ThreeADay;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ThreeVisitsADayFinishTheCampaignInOneToTwoWeeks(int seed) => PlayToTheLastBoss(seed, VisitHours());

    private void PlayToTheLastBoss(int seed, int[] visitHours)
    {
        using var player = new TestPlayer(seed, visitHours);
        List<TestPlayer.Visit> visits = [player.Play(FirstVisit - TimePlayed)];
        while (player.Captain.NextBattle is not null && TestPlayer.Today <= 14)
        {
            output.WriteLine($"Day {TestPlayer.Today}, {visits[^1].Length.TotalMinutes:F0} min, {visits[^1].Actions} actions: {Standing(player)}");
            output.WriteLine($"  {Gear(player)}");
            player.LeaveUntilNextVisit();
            visits.Add(player.Play(LaterVisit));
        }

        var fights = player.Captain.Fights;
        var advances = fights.FindAll(fight => fight.IsFirstWin);
        foreach (var boss in advances.Where(fight => fight.BattleId % 100 == 8))
            output.WriteLine($"Chapter {boss.BattleId / 100} fell on day {TestPlayer.DayOf(boss.End)}, in visit {boss.Visit}.");
        var longestStandstill = advances.Zip(advances.Skip(1), (one, next) => next.End - one.End).Max();
        var seconds = advances.ConvertAll(fight => fight.Duration.TotalSeconds);
        output.WriteLine($"{fights.Count} battles, {fights.Count(fight => !fight.IsWon)} lost, {player.Captain.Raids} raids.");
        output.WriteLine($"First wins took {seconds.Min():F0} to {seconds.Max():F0} s.");
        output.WriteLine($"They were at most {longestStandstill.TotalHours:F0} h apart.");
        output.WriteLine($"The emptiest visit had {visits.SkipLast(1).Min(visit => visit.Actions)} things to do.");

        var undone = player.Seat.Game.Get<IQuestController>().GetAllChapterQuests().FindAll(quest => !quest.IsEnded);
        output.WriteLine($"Quests left: {string.Join(' ', undone.Select(quest => quest.Id))}.");

        // A battle first met in one visit falls in that visit or, after its upgrades, in the next.
        // The enemies' power against the team's, as the battles list shows them, is no wall either.
        // Every chapter's walls are written down, and any of them fails the test.
        // So do the newcomer's teams with the hero who joined last, each from its own first try.
        var firstTries = fights.DistinctBy(fight => fight.BattleId).ToList();
        var walls = Walls(firstTries.Select(first => (first.BattleId, first.Visit, first.Power, first.EnemyPower,
            advances.Find(win => win.BattleId == first.BattleId)?.Visit)), team: "");
        foreach (var chapter in firstTries.GroupBy(first => first.BattleId / 100))
        {
            output.WriteLine($"Chapter {chapter.Key}, the visits of each battle's first try and first win: " + string.Join(", ",
                chapter.Select(first => $"{first.BattleId} {first.Visit}/{advances.Find(win => win.BattleId == first.BattleId)?.Visit}"
                    + $" at {first.Power}")));
        }

        foreach (var team in player.Captain.TeamFights.GroupBy(fight => fight.Team))
        {
            var wins = team.Where(fight => fight.IsWon).DistinctBy(fight => fight.BattleId).ToList();
            var met = team.DistinctBy(fight => fight.BattleId).Select(first => (Battle: first.BattleId, first.Visit, first.Power,
                first.EnemyPower, WinVisit: wins.Find(win => win.BattleId == first.BattleId)?.Visit)).ToList();
            output.WriteLine($"With {team.Key}, the visits of each battle's first try and first win: "
                + string.Join(", ", met.Select(first => $"{first.Battle} {first.Visit}/{first.WinVisit}")));
            walls.AddRange(Walls(met, $" for {team.Key}"));
        }

        // Those of chapter 1 are checked by the first half hour.
        var easy = firstTries.Where(first => first.BattleId % 100 >= 6 || first.BattleId > 200)
            .Where(first => first.IsWonWithoutUltimates).Select(first => first.BattleId).ToList();
        output.WriteLine($"First met and won without an ultimate: {(easy.Count == 0 ? "none" : string.Join(' ', easy))}.");
        walls.ForEach(output.WriteLine);

        // From chapter 2 on, somebody who falls in a won battle stays in hospital long enough for it to matter.
        var longestCures = fights.Where(fight => fight.IsWon).GroupBy(fight => fight.BattleId / 100)
            .ToDictionary(chapter => chapter.Key, chapter => chapter.Max(fight => fight.LongestCure));
        output.WriteLine("Longest stay in hospital after a won battle, by chapter: "
            + $"{string.Join(", ", longestCures.Select(chapter => $"{chapter.Key}: {chapter.Value.TotalMinutes:F1} min"))}.");

        Assert.Null(player.Captain.NextBattle);
        Assert.All(undone, quest => Assert.Equal(Tables.Chapters[^1].chapter_id, quest.StaticData.chapter_id));
        Assert.InRange(TestPlayer.DayOf(advances[^1].End), 7, 14);
        Assert.InRange(longestStandstill.TotalDays, 0, 3);
        Assert.All(visits.SkipLast(1), visit => Assert.True(visit.Actions >= 10));
        Assert.Empty(walls);
        Assert.All(longestCures.Where(chapter => chapter.Key >= 2), chapter => Assert.True(
            chapter.Value >= TimeSpan.FromMinutes(2), $"In chapter {chapter.Key}, nobody stayed in hospital for 2 minutes."));
        Tables.Heroes.Must(hero => player.Seat.Game.Get<IPersonController>().GetPerson(hero.person_id) is not null);
    }

    [Fact]
    public void TheFinderKnowsASourceOfEveryItem()
    {
        using var game = ShippedGame.Start();
        Tables.Items.Where(item => item.resource_id != 0 && item.resource_id != Experience && item.resource_id != Collector)
            .Must(item => game.Get<IItemFinderController>().GetItemSources(item.resource_id).Count > 0);
    }

    private static List<string> Walls(
        IEnumerable<(int Battle, int Visit, int Power, int EnemyPower, int? WinVisit)> firstTries, string team) =>
        firstTries.Where(first => first.EnemyPower > first.Power * 1.3 || first.WinVisit is not { } win || win - first.Visit > 1)
            .Select(first => $"A wall at {first.Battle}{team}, met in visit {first.Visit} at power {first.Power} against {first.EnemyPower}.")
            .ToList();

    private static string Result(Captain.Fight fight) =>
        $"{(fight.IsWon ? "won" : "lost")} in {fight.Duration.TotalSeconds:F0} s"
        + (fight.IsWonWithoutUltimates ? ", and would have been without ultimates" : "");

    // Where the team's power comes from: its levels alone, what its stars add, and what its gear and ranks add (the pieces
    // worn, and those kept from the ranks it took). Then each hero's rank and how many of the rank's six pieces it wears,
    // the pieces that nobody has for the rank they are at, the spare pieces by tier, the raids, fights and defeats, and
    // the minutes that the fights lasted.
    private static string Gear(TestPlayer player)
    {
        var formulas = player.Seat.Game.Get<IFormulasManager>();
        var team = player.Coach.Team();
        int Bare(IPersonDynamicData hero, int stars) => formulas.GetScore(
            new PersonDataModel.PersonDynamicData(hero.StaticData) { Level = hero.Level, Stars = stars, IsAbailableToPlayer = true });
        var (power, levels, starred) = (team.Sum(formulas.GetScore), team.Sum(hero => Bare(hero, 1)), team.Sum(hero => Bare(hero, hero.Stars)));
        var worn = team.Select(hero => $"{hero.StaticData.skin_default} r{hero.Rank} {hero.EquipmentSlots.Count(slot => !slot.IsEmpty)}/6");
        var lacking = player.Coach.MissingGear().Where(item => player.Seat.Count(item) == 0).Order();
        var spare = Enumerable.Range(1, 4).Select(tier => Enumerable.Range(1, 6).Sum(slot => player.Seat.Count(200 + (10 * tier) + slot)));
        var fights = player.Captain.Fights;
        return $"power {power} = levels {levels} + stars {starred - levels} + gear {power - starred}; {string.Join(", ", worn)}; "
            + $"lacking {string.Join(' ', lacking)}; spare by tier {string.Join(' ', spare)}; "
            + $"{player.Captain.Raids} raids, {fights.Count} fights, {fights.Count(fight => !fight.IsWon)} lost, "
            + $"{fights.Sum(fight => fight.Duration.TotalMinutes):F0} min fought";
    }

    private static string Standing(TestPlayer player)
    {
        var rooms = player.Seat.Game.Get<IHouseController>().GetAllRooms().Select(room => room.Level);
        var team = player.Coach.Team().Select(hero => $"{hero.StaticData.skin_default} {hero.Level}/{hero.Rank}/{hero.Stars}");
        var purse = new[] { SoftItemId, EnergyItemId, HardItemId, Builder }.Select(player.Seat.Count);
        return $"next {player.Captain.NextBattle?.battle_id}; rooms {string.Join(' ', rooms)}; {string.Join(", ", team)}; "
            + $"purse {string.Join(' ', purse)}";
    }
}
