/*
 * Turns simulated matches into two kinds of text. Describe makes a block of statistics for each
 * match from the figures that the calculators have left in it, so those must have run before.
 * CreateLogText instead walks the computed rounds tact by tact and prints the units' own logged
 * lines, without reading the statistics. SaveToFile writes either text under a given name, and
 * GetPathSaveLog names the folder for it.
 */
using System.Text;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;

namespace Farhold.Game.DevTools.Simulator;

/// <summary>The texts of a run whose statistics have been taken, with seven significant digits, and its log file.</summary>
public static class SimulatorReport
{
    /// <summary>One block for each match.</summary>
    public static List<string> GetMatchStatisticListText(List<MatchData> matches) => matches.ConvertAll(Describe);

    /// <summary>
    /// Each block ends with a blank line, so plain joining keeps the matches apart.
    /// </summary>
    public static string GetTextStatistic(List<MatchData> matches) => string.Concat(GetMatchStatisticListText(matches));

    /// <summary>The designers' lines of every computed round: for all persons together, or for each in turn.</summary>
    public static string CreateLogText(List<MatchData> matches, bool logByPerson)
    {
        var text = new StringBuilder().AppendLine().AppendLine("========= Статистика по раундам =========");
        foreach (var match in matches)
        {
            var rounds = match.ComputedRounds;
            text.AppendLine($"====== Матч Id: {match.Id} Раундов: {rounds.Count} ======").AppendLine();
            // The roster is left out when logging by person, because AddStoryOf prints the same
            // figures ahead of each person's lines.
            if (!logByPerson)
            {
                text.AppendLine("=== Персонажи: ===").AppendLine();
                AddRoster(text, "Attackers:", match.FirstUnitsOf(TeamType.Attacker));
                AddRoster(text, "Enemies:", match.FirstUnitsOf(TeamType.Enemy));
            }

            text.AppendLine("=== Раунды: ===");
            // Numbers start at 0 and count computed rounds only, so after a round that was not
            // computed they no longer equal the place in the match's full list of rounds.
            foreach (var (number, round) in rounds.Index())
            {
                text.AppendLine().AppendLine($">>> Раунд: {number}").AppendLine();
                if (logByPerson)
                {
                    match.FirstUnits.ForEach(unit => AddStoryOf(text, unit, round));
                }
                else
                {
                    // Here each tact appears once with the lines of all its units; in the other
                    // branch the tacts are walked again for every person.
                    round.Result.BattleTacts.ForEach(tact => AddTact(text, tact.Id, tact.UnitsData));
                }
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// The callers in this class pass units taken from FirstUnits, so the figures do not follow the
    /// course of a round, and a log by person repeats them unchanged in every round.
    /// </summary>
    public static void AddTeamUnitToString(StringBuilder str, BattleUnitDynamicData unit)
    {
        var state = unit.BattleState;
        str.AppendLine($"Id: {unit.Id} {unit.StaticData.name}")
            .AppendLine($"HP:  {state.Hp:G7} | ARM: {state.Armor:G7}")
            .AppendLine($"PWR: {state.Power:G7} | SPD: {state.Speed:G7}")
            .AppendLine($"SCORE: {state.ScoreOriginal:G7}")
            .AppendLine($"POS: ({state.posX:G7}, {state.posY:G7})")
            .AppendLine();
    }

    public static string GetPathSaveLog() => App.Files.Root;

    /// <exception cref="IOException">The file could not be written.</exception>
    public static void SaveToFile(string textStr, string nameStr, string pathStr) =>
        App.Files.WriteText(Path.Join(pathStr, nameStr + ".txt"), textStr + Environment.NewLine);

    private static string Describe(MatchData match)
    {
        var figures = match.Statistic;
        // The mark ^ goes to the side that wins more: at 60 percent the attackers have it and the
        // enemies have v. Exactly 50 is not above the limit, so there the enemies get ^.
        var (attackersMark, enemiesMark) = figures.WinPercent > 50 ? ('^', 'v') : ('v', '^');
        var text = new StringBuilder()
            .AppendLine($"Матч Id: {match.Id} Проведено боев: {match.ComputedRounds.Count}")
            .AppendLine($"Среднее время боя (сек.): {figures.AverageBattleTime_sec:G7}")
            .AppendLine($"Победы атакующих (%): {figures.WinPercent:G7}")
            .AppendLine()
            .AppendLine($"{attackersMark}{Score(TeamType.Attacker):G7} VS {Score(TeamType.Enemy):G7}{enemiesMark}")
            .AppendLine();
        AddTeam(TeamType.Attacker, "Команда Атакующих: ", figures.AverageSurvivorPersonsAttacker);
        AddTeam(TeamType.Enemy, "Команда Соперников: ", figures.AverageSurvivorPersonsEnemy);
        return text.ToString();

        // The score of a side is the sum over its first units, so a side with nobody on it shows
        // 0.
        float Score(TeamType team) => match.FirstUnitsOf(team).Sum(unit => unit.BattleState.ScoreOriginal);

        void AddTeam(TeamType team, string heading, float survivors)
        {
            text.AppendLine(heading).AppendLine($"Среднее кол-во выживших при победе: {survivors:G7}");
            foreach (var unit in match.FirstUnitsOf(team))
            {
                // The means in an entry cover different rounds: hit points only those that the
                // unit's team won, damage dealt and taken all the computed ones.
                var entry = match.EntryOf(unit);
                text.AppendLine(unit.StaticData.name)
                    .AppendLine($"Среднее количество HP при победе: {entry.AvgHPWin:G7}")
                    .AppendLine($"Среднее количество нанеcенного урона: {entry.AvgSetDamage:G7}")
                    .AppendLine($"Среднее количество полученного урона: {entry.AvgTakeDamage:G7}");
            }

            text.AppendLine();
        }
    }

    private static void AddRoster(StringBuilder text, string heading, List<BattleUnitDynamicData> team)
    {
        text.AppendLine(heading);
        team.ForEach(unit => AddTeamUnitToString(text, unit));
        text.AppendLine();
    }

    private static void AddStoryOf(StringBuilder text, BattleUnitDynamicData unit, MatchRoundData round)
    {
        AddTeamUnitToString(text.AppendLine("=== Персонаж: ==="), unit);
        // The person is matched by Id rather than by reference, because the unit comes from the
        // match's first units while the tact brings a list of its own.
        round.Result.BattleTacts.ForEach(tact => AddTact(text, tact.Id, tact.UnitsData.Where(other => other.Id == unit.Id)));
    }

    private static void AddTact(StringBuilder text, int tactId, IEnumerable<BattleUnitDynamicData> units)
    {
        // Only lines logged under the GD type are taken. A tact without any leaves no heading
        // behind, which keeps quiet tacts out of the log.
        var lines = units.SelectMany(unit => unit.BattleState.ExtendedEventsLog.TextsOf(BattleLogType.GD)).ToList();
        if (lines.Count > 0)
        {
            text.AppendLine($">> Такт Id: {tactId}");
            lines.ForEach(line => text.AppendLine($"> {line}"));
            text.AppendLine();
        }
    }
}
