/*
 * Builds a hand-written configuration for the hero tests and starts a game on it. Services puts
 * the JSON tables together, with Each and Hero writing the repeated rows, and Start wraps the
 * result in a GameDriver and opens the main screen. The extension members then act on that driver,
 * reaching controllers for state and clicking for navigation. Ids tie the tables together: hero n
 * gathers shards 100 + n and wears gear 211 to 216, so a changed id has to be changed in the other
 * tables and in the tests that count on it.
 */
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Tests.Items;
using Farhold.Game.Ui;

namespace Farhold.Game.Tests.Persons;

/// <summary>
/// A small game to play the hero screens in. Ada (1) and the stronger Ben (2) are in the crew, Cy (3) and Dot (4) can be
/// gathered, and Eve (5) is secret. There are three levels, of which the quarters allow two, and two ranks and two stars.
/// </summary>
internal static class HeroGame
{
    /// <summary>
    /// These repeat resource ids from Items below. A small pack gives 50 experience and a big one
    /// 250; FirstGear + 2 is 213, the gear of the third slot.
    /// </summary>
    public const int Credits = 1, SmallPack = 302, BigPack = 301, FirstGear = 211;

    /// <summary>
    /// Must stay above Heroes: static fields are initialised in textual order, and building Heroes
    /// calls Hero, which reads this array.
    /// </summary>
    private static readonly string[] Names = ["Ada", "Ben", "Cy", "Dot", "Eve"];

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and double braces hold C# values. The
    /// shards run from 101 to 105 and the gear from 211 to 216.
    /// </summary>
    private static readonly string Items = $$"""
        { "items": [
          { "resource_id": 0, "icon": "item_unknown" },
          { "resource_id": 1, "name": "Coins", "icon": "credit_icon" },
          { "resource_id": 5, "name": "Experience", "description": "Earned the hard way", "icon": "ItemIcon_Resource_exp" },
          { "resource_id": 301, "icon": "item_301", "plus_exp": 250 },
          { "resource_id": 302, "icon": "item_302", "plus_exp": 50 },
          {{Each(101, 5, id => $$"""{ "resource_id": {{id}}, "name": "Shards {{id}}", "icon": "item_{{id}}" }""")}},
          {{Each(211, 6, id => $$"""{ "resource_id": {{id}}, "name": "Gear {{id}}", "icon": "item_{{id}}", "plus_power": 5 }""")}}
        ] }
        """;

    /// <summary>
    /// Public so that a test can replace one value and pass the result to Start. Each exp is a
    /// running total that ends its level: level 2 ends at 300, so it takes 300 - 100 = 200 by
    /// itself. Two rows therefore make three levels.
    /// </summary>
    public static readonly string Heroes = $$"""
        {
          "persons": [{{Each(1, 5, Hero)}}],
          "levels": [
            { "level": 1, "exp": 100, "cost_item_id": 1, "cost_value": 5 },
            { "level": 2, "exp": 300, "cost_item_id": 1, "cost_value": 7 }
          ],
          "tags": [{ "tag": "brave", "name": "Brave", "description": "Fears nothing",
            "icon128": "tag_human", "icon32": "tag_human" }]
        }
        """;

    extension(GameDriver game)
    {
        public IPersonController Persons => game.Get<IPersonController>();

        // For heroes in the crew: GetPerson gives null for one still to be gathered, and the !
        // merely quiets the compiler.
        public IPersonDynamicData Person(int id) => game.Persons.GetPerson(id)!;

        public void Give(int itemId, int count) => game.Get<IInventoryController>().Give(itemId, count);

        public int Held(int itemId) => game.Get<IInventoryController>().GetCountItems(itemId);

        public void OpenHero(int id)
        {
            game.Click("Heroes");
            // A hero outside the crew is opened by the Find button on its card, one in the crew by
            // the card itself.
            game.Click(game.Persons.GetPerson(id) is null ? $"Hero{id} > Find" : $"Hero{id}");
        }
    }

    /// <summary>Starts on the main screen with 1000 credits.</summary>
    public static GameDriver Start(params (string Name, string Text)[] configs)
    {
        var game = new GameDriver(Services(configs).Host);
        UIService.OpenMainScreen();
        return game;
    }

    /// <summary>
    /// The caller's configs come last, and a test that passes its own Persons table relies on the
    /// later entry of a name winning. Room 7 sets the level cap: 2 at its first level and 3 after
    /// an upgrade of 60 seconds.
    /// </summary>
    public static GameServices Services(params (string Name, string Text)[] configs) => GameServices.Start(
    [
        (Constants.ConfigNames.Items, Items),
        (Constants.ConfigNames.Persons, Heroes),
        (Constants.ConfigNames.Abilities, """
            { "abilities": [
              { "ability_id": 1, "name": "Nova", "description": "Heals %HEAL%", "damage_koeff": -2, "isUltimate": true },
              { "ability_id": 2, "name": "Kick", "description": "%DAMAGE% every %COOLDOWN% s",
                "damage_koeff": 1.5, "cooldown_ms": 2500 },
              { "ability_id": 3, "name": "Jab", "description": "Quick" }
            ] }
            """),
        (Constants.ConfigNames.Rooms, """
            { "rooms": [
              { "room_id": 1, "room_type": 1, "levels": [{ "level": 1 }] },
              { "room_id": 7, "name": "Bunks", "attributes": [{ "type": 4, "parameter": 2 }], "levels": [
                { "level": 1, "attributes_values": [2] },
                { "level": 2, "upgrade_item_id": 1, "upgrade_cost": 1, "upgrade_duration_sec": 60, "attributes_values": [3] }
              ] }
            ] }
            """),
        (GameServices.StartConfig, """
            {
              "items": [{ "id": 1, "count": 1000 }, { "id": 6, "count": 1 }],
              "persons": [{ "id": 1, "level": 1 }, { "id": 2, "level": 1 }],
              "rooms": [{ "id": 1, "level": 1 }, { "id": 7, "level": 1 }]
            }
            """),
        .. configs,
    ]);

    /// <summary>
    /// The second argument is a count, not an end. Joining leaves no trailing comma, so the rows
    /// fit into a JSON array.
    /// </summary>
    private static string Each(int first, int count, Func<int, string> row) =>
        string.Join(", ", Enumerable.Range(first, count).Select(row));

    /// <summary>
    /// Takes ids 1 to 5, the length of Names. Power grows as 101 * id, so Ben's 202 beats Ada's
    /// 101, which the list's order rests on.
    /// </summary>
    private static string Hero(int id) => $$"""
        {
          "person_id": {{id}}, "name": "{{Names[id - 1]}}", "type": 2, "visible": {{(id == 5 ? 2 : 1)}},
          "fragment_item_id": {{100 + id}}, "tags": ["brave"], "avatar_tags": ["brave"],
          "skin_default": "{{(id == 1 ? "Vega" : "Brute")}}", "icon": "item_{{100 + id}}", "big_avatar": "item_{{100 + id}}",
          "hp_base": {{1000 * id}}, "power_base": {{101 * id}}, "power_level_up": 10, "power_stars_up": 10, "speed_base": 100,
          "abilities": [{ "ability_id": 1 }, { "ability_id": 2, "priority": 2 }, { "ability_id": 3, "priority": 1 }],
          "upgrades": [{ "upgrade_num": 1, "items": [211, 212, 213, 214, 215, 216], "cost_item_id": 1, "cost_value": 30 }],
          "stars": [
            { "star_level": 1, "fragments": 10, "cost_item_id": 1, "cost_value": 0 },
            { "star_level": 2, "fragments": 20, "cost_item_id": 1, "cost_value": 40 }
          ]
        }
        """;
}
