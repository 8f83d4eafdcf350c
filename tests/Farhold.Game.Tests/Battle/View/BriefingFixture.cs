/*
 * Builds the game services for the briefing tests from a handful of inline JSON configs instead of
 * the shipped tables. Start puts together persons, synergies, battles and the player's starting
 * state, with Person and Battle filling in the repeated entries. The ids must agree across the
 * configs: battles name their enemy and their successor by id, and the starting state names the
 * heroes.
 */
using Farhold.Game.Core;

namespace Farhold.Game.Tests.Battle.View;

/// <summary>Heroes Ann, Bob and Cy, each stronger than the last, before battles 11 and 12 (chapter 1) and 21.</summary>
internal static class BriefingFixture
{
    /// <summary>
    /// Kept out of the starting persons, so the player holds no record of the enemy.
    /// </summary>
    public const int Enemy = 9;

    /// <summary>
    /// The amount given becomes the count of item 2. Synergy depends on the order of the pair: 1
    /// with 2 gives 1.2, 2 with 1 gives 0.8, and Cy has none.
    /// </summary>
    public static GameServices Start(int energy = 20) => GameServices.Start(
        (Constants.ConfigNames.Persons, $$"""
            { "persons": [{{Person(1, "Ann")}}, {{Person(2, "Bob")}}, {{Person(3, "Cy")}}, {{Person(Enemy, "Foe")}}] }
            """),
        (Constants.ConfigNames.Synergy, """
            {
              "persons_synergy": [
                { "person_id1": 1, "person_id2": 2, "synergy": 1.2 }, { "person_id1": 2, "person_id2": 1, "synergy": 0.8 }
              ]
            }
            """),
        (Constants.ConfigNames.Battles, $$"""
            {
              "chapters": [
                { "chapter_id": 1, "first_battle_id": 11, "next_chapter_id": 2 },
                { "chapter_id": 2, "first_battle_id": 21, "next_chapter_id": -1 }
              ],
              "battles": [{{Battle(11, "Ridge", next: 12)}}, {{Battle(12, "Ford")}}, {{Battle(21, "Gate")}}]
            }
            """),
        (GameServices.StartConfig, $$"""
            {
              "items": [{ "id": 2, "count": {{energy}} }],
              "persons": [{ "id": 1, "level": 1 }, { "id": 2, "level": 1 }, { "id": 3, "level": 1 }]
            }
            """));

    /// <summary>
    /// Only health grows with the id (Bob has 2000, Cy 3000), while power and speed are equal.
    /// Fragment items start above 100, clear of item 2.
    /// </summary>
    private static string Person(int id, string name) => $$"""
        {
          "person_id": {{id}}, "name": "{{name}}", "icon": "credit_icon", "visible": 1, "fragment_item_id": {{100 + id}},
          "hp_base": {{1000 * id}}, "power_base": 100, "speed_base": 100, "stars": [{ "star_level": 1, "fragments": 10 }]
        }
        """;

    /// <summary>
    /// A next of -1 ends the chain, so chapter 1 runs from 11 to 12 and stops.
    /// </summary>
    private static string Battle(int id, string name, int next = -1) => $$"""
        {
          "battle_id": {{id}}, "name": "{{name}}", "description": "About {{name}}", "next_battle_id": {{next}},
          "cost": 5, "raid_cost": 2, "raid_daily_count": 1,
          "enemies": [{ "pers_id": {{Enemy}}, "pers_level": 2, "pers_star": 1, "pers_rank": 1 }]
        }
        """;
}
