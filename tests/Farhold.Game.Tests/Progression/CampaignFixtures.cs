/*
 * Supplies a three-chapter campaign as a named JSON text to start the game services with, and a
 * shortcut for winning its battles. Tests rely on its ids, rewards and star totals, so a change
 * here shifts their expected values.
 */
using Farhold.Game.Core;
using Farhold.Game.Progression.Chapters;

namespace Farhold.Game.Tests.Progression;

/// <summary>A small campaign, listed out of order. Chapter 1 has battles 11 and 12, chapter 2 has 21, chapter 3 has 31.</summary>
internal static class CampaignFixtures
{
    public const int RaidsADay = 3;

    /// <summary>
    /// A next id of -1 ends a chain, so 11 leads to 12 and the other battles lead nowhere. Chapter
    /// 3 has no rewards.
    /// </summary>
    public static readonly (string, string) Battles = (Constants.ConfigNames.Battles, $$"""
        {
          "chapters": [
            { "chapter_id": 3, "name": "Peaks", "point_name": "Chapter3", "first_battle_id": 31, "next_chapter_id": -1 },
            { "chapter_id": 1, "name": "Plains", "point_name": "Chapter1", "first_battle_id": 11, "next_chapter_id": 2,
              "rewards": [{ "item_id": 1, "count": 500 }, { "item_id": 213, "count": 1 }] },
            { "chapter_id": 2, "name": "Woods", "point_name": "Chapter2", "first_battle_id": 21, "next_chapter_id": 3,
              "rewards": [{ "item_id": 3, "count": 7 }] }
          ],
          "battles": [{{Battle(12)}}, {{Battle(31)}}, {{Battle(11, next: 12)}}, {{Battle(21)}}]
        }
        """);

    /// <summary>
    /// Battles are won in the order given, with three stars apiece.
    /// </summary>
    public static void Win(this IChapterAndBattleController campaign, params int[] battles)
    {
        foreach (var battle in battles)
        {
            campaign.SetBattleBrawlStars(battle, 3);
        }
    }

    private static string Battle(int id, int next = -1) =>
        $$"""{ "battle_id": {{id}}, "next_battle_id": {{next}}, "raid_daily_count": {{RaidsADay}} }""";
}
