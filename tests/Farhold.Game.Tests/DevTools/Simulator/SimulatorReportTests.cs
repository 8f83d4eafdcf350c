/*
 * Checks the simulator's two text outputs, the statistics of a match and the log of its rounds, on
 * rounds built by hand instead of fought. Round makes the tacts with fixed hit points and a single
 * blow, and Match puts them into the match's results. The statistics test runs the calculator
 * chain before it asks for the report, while the log test goes straight from the tacts to the
 * text.
 */
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.DevTools.Simulator;
using Farhold.Game.DevTools.Simulator.Statistics;
using Farhold.Game.Tests.Battle.Engine;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.Tests.DevTools.Simulator;

public sealed class SimulatorReportTests
{
    [Fact]
    public void TheFiguresCoverTheComputedRoundsAndComeOutTheSameTwice()
    {
        using var game = GameServices.Start();
        var chain = new BattleStatisticCalculator(BattleStatisticCalculator.FullChain(game.Get<IBattleLogicManager>()));
        // The attackers win the first two rounds, the third leaves everyone standing, and the
        // empty fourth must not be counted. So 2 of 3 are victories, the time is (150 + 250 + 200)
        // / 3 = 200 tacts of 100 ms, or 20 seconds, and the blows average (300 + 100 + 0) / 3 =
        // 133.3333.
        var match = Match(Round(150, 40, 10, 0, blow: 300), Round(250, 60, 0, 0, blow: 100), Round(200, 5, 5, 5, blow: 0), []);

        chain.TakeStatistics(match);
        // The second pass over the same match must replace the figures and not add to them.
        chain.TakeStatistics(match);

        Assert.Equal((TeamType)NoWinner, match.Rounds[2].Statistic.WinTeam);
        // Hit points and survivors are averaged over won rounds: P0 has (40 + 60) / 2 = 50, P1 has
        // (10 + 0) / 2 = 5, and (2 + 1) / 2 = 1.5 attackers survive. The 30 on either side is the
        // sum of the scores, 10 + 20 against 30.
        Assert.Equal(
            [
                "Матч Id: 0 Проведено боев: 3", "Среднее время боя (сек.): 20", "Победы атакующих (%): 66.66667", "",
                "^30 VS 30v", "",
                "Команда Атакующих: ", "Среднее кол-во выживших при победе: 1.5", .. Figures("P0", "50", "133.3333", "0"),
                .. Figures("P1", "5", "0", "0"), "",
                "Команда Соперников: ", "Среднее кол-во выживших при победе: 0", .. Figures("P2", "0", "0", "133.3333"), "", "",
            ],
            SimulatorReport.GetTextStatistic([match]).Split(Environment.NewLine));

        static string[] Figures(string name, string hp, string dealt, string taken) =>
        [
            name, $"Среднее количество HP при победе: {hp}", $"Среднее количество нанеcенного урона: {dealt}",
            $"Среднее количество полученного урона: {taken}",
        ];
    }

    [Theory]
    [InlineData(
        false, "=== Персонажи: ===||Attackers:|#0#1|Enemies:|#2|=== Раунды: ===||>>> Раунд: 0||>> Такт Id: 1|> hits|> falls||")]
    [InlineData(true, "=== Раунды: ===||>>> Раунд: 0||@#0>> Такт Id: 1|> hits||@#1@#2>> Такт Id: 1|> falls||")]
    public void TheLogTellsOnlyTheDesignersLines(bool byPerson, string expected)
    {
        var tacts = Round(3, 7, 7, 7, blow: 0);
        // Tact 0 gets nothing but this NONE entry, so neither the entry nor a heading for its tact
        // may show in the log.
        tacts[0].Of(0).ExtendedEventsLog.Add("for programmers", BattleLogType.NONE);
        tacts[1].Of(0).ExtendedEventsLog.Add("hits", BattleLogType.GD);
        tacts[1].Of(2).ExtendedEventsLog.Add("falls", BattleLogType.GD);
        foreach (var id in Enumerable.Range(0, 3))
        {
            // In the expected text "#1" stands for the whole description of unit 1, "@" for the
            // person heading and "|" for a line break.
            expected = expected.Replace(
                $"#{id}", $"Id: {id} P{id}|HP:  7 | ARM: 3|PWR: 2 | SPD: 1|SCORE: {10 * id + 10}|POS: (0, 0)||");
        }

        Assert.Equal(
            "|========= Статистика по раундам =========|====== Матч Id: 0 Раундов: 1 ======||"
                + expected.Replace("@", "=== Персонаж: ===|"),
            SimulatorReport.CreateLogText([Match(tacts)], byPerson).ReplaceLineEndings("|"));
    }

    private static MatchData Match(params List<BattleTactData>[] rounds)
    {
        // CountBattles has to equal the number of rounds given, because Zip would silently drop
        // any surplus.
        var match = new MatchData(new() { CountBattles = rounds.Length });
        foreach (var (round, tacts) in match.Rounds.Zip(rounds))
        {
            round.Result.BattleTacts = tacts;
        }

        return match;
    }

    /// <summary>Two attackers and an enemy with those hit points; the first attacker strikes the enemy once.</summary>
    private static List<BattleTactData> Round(int length, float first, float second, float enemy, float blow)
    {
        List<BattleTactData> tacts =
        [
            .. Enumerable.Range(0, length).Select(id => new BattleTactData(
                id, 100, [Unit(0, PlayerTeamId, first), Unit(1, PlayerTeamId, second), Unit(2, EnemyTeamId, enemy)])),
        ];
        // Needs a length of at least 2. The blow is entered for both striker and struck, and the
        // heal of 9 must not count as damage taken.
        tacts[1].Of(0).BattleEvents.Add(new(BattleEventType.SetDamage, blow, 1, 0, "", 0));
        tacts[1].Of(2).BattleEvents.Add(new(BattleEventType.TakeDamage, blow, 1, 0, "", 0));
        tacts[1].Of(2).BattleEvents.Add(new(BattleEventType.TakeHeal, 9, 1, 0, "", 0));
        return tacts;

        static BattleUnitDynamicData Unit(int id, int team, float hp) =>
            new(id, team, new BattleUnitStateData(1, 100, 2, 3, 10 * id + 10, []) { Hp = hp }, Fighters.Person(id));
    }
}
