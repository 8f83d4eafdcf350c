/*
 * Checks how the simulator's match schedules pair attackers with enemies. Each letter stands for a
 * person: Side turns a string into persons, the schedule builds its matches from them, and Letters
 * turns the teams back into text to compare.
 */
using Farhold.Game.DevTools.Simulator.Modes;
using static Farhold.Game.DevTools.Simulator.BattleSimulatorDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Tests.DevTools.Simulator;

public sealed class MatchScheduleTests
{
    /// <summary>
    /// In "BABC" against "XYXZ", the attacking threes BAB and BBC repeat a person and drop out, and
    /// ABC is BAC again, which leaves BAC. Enemies may repeat, so XYX, XYZ and XXZ stay, while YXZ
    /// is XYZ again.
    /// </summary>
    [Theory]
    [InlineData(typeof(OneOnOneMatchSchedule), "AB", "XYZ", "A-X A-Y A-Z B-X B-Y B-Z")]
    [InlineData(typeof(OneOnOneMatchSchedule), "AA", "X", "A-X A-X")]
    [InlineData(typeof(OneOnOneMatchSchedule), "A", "", "")]
    [InlineData(typeof(ThreeOnThreeMatchSchedule), "ABCDE", "X", "ABCDE-X")]
    [InlineData(typeof(ThreeOnThreeMatchSchedule), "", "", "-")]
    [InlineData(typeof(AllOnAllMatchSchedule), "ABCD", "XYZ", "ABC-XYZ ABD-XYZ ACD-XYZ BCD-XYZ")]
    [InlineData(typeof(AllOnAllMatchSchedule), "BABC", "XYXZ", "BAC-XYX BAC-XYZ BAC-XXZ")]
    [InlineData(typeof(AllOnAllMatchSchedule), "AAB", "XYZ", "")]
    [InlineData(typeof(AllOnAllMatchSchedule), "ABC", "XY", "")]
    public void EachSchedulePairsTheSidesInItsOwnWay(Type schedule, string attackers, string enemies, string expected)
    {
        var sides = new UnitSettingsData { AttaсkerPersons = Side(attackers), EnemyPersons = Side(enemies) };

        var matches = ((IMatchScheduleGenerator)Activator.CreateInstance(schedule)!)
            .GetMatches(sides, new() { CountBattles = 4 });

        var pairs = matches.Select(match => $"{Letters(match.Teams.AttaсkerPersons)}-{Letters(match.Teams.EnemyPersons)}");
        Assert.Equal(expected, string.Join(' ', pairs));
        // Passes on an empty list too, so the rows that expect no match rest on the text
        // comparison above.
        Assert.All(matches, match => Assert.Equal(4, match.CountBattles));
    }

    /// <summary>
    /// The letter's character code becomes the person's id, which Letters casts back.
    /// </summary>
    private static List<PersonDynamicData> Side(string letters) =>
        [.. letters.Select(letter => new PersonDynamicData(new() { person_id = letter }))];

    private static string Letters(List<PersonDynamicData> team) =>
        string.Concat(team.Select(person => (char)person.StaticData.person_id));
}
