/*
 * Checks how the static table turns unordered chapter and battle rows into ordered chains. Rows
 * expands a compact notation into JSON, Construct parses it, and the result is flattened to one
 * string for comparison. The headless host collects the logged errors, which tell a plain end of a
 * chain from a loop.
 */
using Farhold.Game.Progression.Chapters;

namespace Farhold.Game.Tests.Progression.Chapters;

public sealed class CampaignTableTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ChaptersAndBattleBrawlsStaticDataManager table = new();

    public void Dispose() => host.Dispose();

    // A chapter is "id next firstBattle", a battle "id next".
    [Theory]
    [InlineData("2 -1 20, 1 2 10", "20 -1, 11 -1, 10 11", "1: 10 11; 2: 20", 0)]
    [InlineData("2 -1 20", "20 -1", "", 0)]
    [InlineData("1 0 99, 0 7 10, 1 -1 10", "10 77, 10 11, 11 -1", "1: ; 0: 10", 0)]
    [InlineData("1 2 10, 2 1 10", "10 -1", "1: 10; 2: 10", 1)]
    [InlineData("1 -1 10", "10 11, 11 10", "1: 10 11", 1)]
    public void ChainsFollowTheLinksAndStopAtALoop(string chapters, string battles, string expected, int errors)
    {
        // The chain starts at chapter 1, so without it nothing is listed. In the third case the
        // first of two rows with the same id counts: chapter 1 points to the missing battle 99 and
        // stays empty, then leads to 0. A link to a missing row, such as 7 or 77, ends the chain
        // without an error.
        table.Construct($$"""
            {
              "chapters": [{{Rows(chapters, "chapter_id", "next_chapter_id", "first_battle_id")}}],
              "battles": [{{Rows(battles, "battle_id", "next_battle_id")}}]
            }
            """);

        var chain = table.ChaptersComplexReadOnly.Select(chapter =>
            $"{chapter.chapter_id}: {string.Join(' ', chapter.battlesInOrder.Select(battle => battle.battle_id))}");
        Assert.Equal(expected, string.Join("; ", chain));
        Assert.Equal(errors, host.TakeErrors().Count);
    }

    [Fact]
    public void AnEmptyTextLeavesAnEmptyCampaign()
    {
        table.Construct("");

        Assert.Empty(table.ChaptersComplexReadOnly);
        // This lookup logs the second of the errors checked below.
        Assert.Null(table.GetBattleInfo(5));
        Assert.Equal(["Json text [battleStatic] is empty", "Battle id: 5 not found"], host.TakeErrors());
    }

    /// <summary>
    /// With the chapter keys, "1 2 10" becomes an object with chapter_id 1, next_chapter_id 2 and
    /// first_battle_id 10.
    /// </summary>
    private static string Rows(string rows, params string[] keys) => string.Join(',', rows.Split(", ")
        .Select(row => $"{{{string.Join(',', keys.Zip(row.Split(' '), (key, value) => $"\"{key}\": {value}"))}}}"));
}
