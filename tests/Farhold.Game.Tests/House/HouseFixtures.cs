/*
 * Supplies the configs from which the house tests start a game, and short helpers for counting
 * items, giving them and wounding a hero. Configs joins the fixed texts with the room table, in
 * which only the exchange's rate and cap vary. The tests' expected numbers are worked out from
 * these rows, so a changed price, duration or starting count has to be followed through all of
 * them. Some rows stand out of order or repeat a duration, and the tests rely on that.
 */
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Tests.Items;

namespace Farhold.Game.Tests.House;

/// <summary>A small outpost for the house's tests. The command centre and the exchange stand at level 1.</summary>
internal static class HouseFixtures
{
    /// <summary>
    /// The ids tie the tests to the JSON below: rooms by room_id, items by the ids in the start
    /// counts, prices and rewards. Nothing checks that they agree.
    /// </summary>
    public const int Centre = 1, Exchange = 2, Servers = 3, Workshop = 4, Hospital = 6, Quarters = 7;
    public const int Credits = 1, Energy = 2, Crystals = 3, Builder = 6, Collector = 7;

    /// <summary>
    /// Rows run from longest to shortest, so a search that took the first row long enough would
    /// price 6 seconds at 10 instead of 4. The row with 99 must lose to the equal one before it.
    /// </summary>
    private const string Speedups = """
        {
          "speedups": [
            { "duration_sec": 3600, "item_id": 3, "item_count": 10 },
            { "duration_sec": 60, "item_id": 3, "item_count": 4 },
            { "duration_sec": 60, "item_id": 3, "item_count": 99 },
            { "duration_sec": 5, "item_id": 3, "item_count": 0 }
          ]
        }
        """;

    /// <summary>
    /// One builder makes a second job fail until a test gives more. 450 credits pay for four jobs
    /// at the usual 100, and 20 crystals pay for two speedups at 10.
    /// </summary>
    private const string Start = """
        {
          "items": [{ "id": 1, "count": 450 }, { "id": 3, "count": 20 }, { "id": 6, "count": 1 }],
          "rooms": [{ "id": 1, "level": 1 }, { "id": 2, "level": 1 }]
        }
        """;

    private const string Shop = """
        {
          "shop": [
            { "items": [{ "product_id": 10, "reward_item": 6, "reward_count": 1, "price_item": 3, "price_count": 15 }] }
          ]
        }
        """;

    private const string Persons = """
        {
          "persons": [
            { "person_id": 1, "name": "First", "icon": "avatar_1", "visible": 1 },
            { "person_id": 2, "name": "Second", "icon": "avatar_1", "visible": 1 }
          ]
        }
        """;

    /// <param name="rate">The exchange's credits an hour at level 1.</param>
    /// <param name="cap">The most that it holds; null for no cap.</param>
    public static (string Name, string Text)[] Configs(int rate = 360, int? cap = 1000) =>
    [
        (Constants.ConfigNames.Rooms, Rooms(rate, cap)),
        (Constants.ConfigNames.SpeedUp, Speedups),
        (Constants.ConfigNames.Persons, Persons),
        (Constants.ConfigNames.Shop, Shop),
        ItemFixtures.Catalogue,
        (GameServices.StartConfig, Start),
    ];

    public static int Count(this GameServices game, int itemId) => game.Get<IInventoryController>().GetCountItems(itemId);

    /// <summary>
    /// Adds straight to the inventory, with no purchase and no price taken.
    /// </summary>
    public static void Give(this GameServices game, int itemId, int count) =>
        game.Get<IInventoryController>().AddItem(itemId, count, InventoryItemSender.Cheat);

    /// <summary>
    /// The level is set before the fall because the length of the treatment depends on it.
    /// Unlocking comes first, so the person is already the player's when the level and the death
    /// status are set.
    /// </summary>
    public static void Wound(this GameServices game, int personId, int level)
    {
        var persons = game.Get<IPersonController>();
        persons.SetUnlock(personId);
        persons.SetLevel(personId, level);
        persons.SetDeathStatus(personId, true);
    }

    /// <summary>
    /// Each number in a level's values belongs to the attribute at the same place in the list: with
    /// the defaults, the exchange's level 1 reads "360, 1000", a rate and then a cap. Without a cap
    /// the second attribute becomes type 0 with the value 0, which keeps the columns in line.
    /// Levels are found by their number and not their place, as rooms 1 and 7 list the highest
    /// first. Room 0 has no content, and the house does not list it.
    /// </summary>
    private static string Rooms(int rate, int? cap) => $$"""
        {
          "rooms": [
            { "room_id": 0 },
            {
              "room_id": 1, "name": "##room_1_name", "room_type": 1, "buttons": [{{Button(1)}}],
              "attributes": [{ "type": 3, "room_attribute_id": 5 }, { "type": 3, "room_attribute_id": 6 }],
              "levels": [{{Level(2, 120, "900, 50")}}, {{Level(1, 0, "500, 0")}}]
            },
            {
              "room_id": 2, "name": "##room_2_name", "select_sound": "room_exchange", "buttons": [{{Button(1)}}, {{Button(101)}}],
              "attributes": [{ "type": 1, "parameter": 1 }, { "type": {{(cap is null ? 0 : 2)}}, "parameter": 1 }],
              "levels": [{{Level(1, 0, $"{rate}, {cap ?? 0}")}}, {{Level(2, 60, $"{2 * rate}, 2000")}}]
            },
            {
              "room_id": 3, "name": "##room_3_name", "buttons": [{{Button(1)}}],
              "attributes": [{ "type": 3, "room_attribute_id": 5 }],
              "levels": [{{Level(1, 30, "1000", requires: 2)}}]
            },
            {
              "room_id": 4, "name": "##room_4_name", "buttons": [{{Button(1)}}, {{Button(101)}}],
              "attributes": [{ "type": 1, "parameter": 2 }, { "type": 2, "parameter": 2 }],
              "levels": [{{Level(1, 30, "60, 100")}}, {{Level(2, 7200, "90, 100")}}]
            },
            {
              "room_id": 6, "name": "##room_6_name", "buttons": [{{Button(1)}}],
              "attributes": [{ "type": 5 }],
              "levels": [{{Level(1, 10, "3")}}]
            },
            {
              "room_id": 7, "name": "##room_7_name", "prefab": "Missing",
              "buttons": [{{Button(1)}}, {{Button(2)}}, {{Button(3)}}],
              "attributes": [{ "type": 4, "parameter": 2 }, { "type": 0 }, { "type": 4, "parameter": 3 }],
              "levels": [{{Level(3, 10, "9, 0, 0")}}, {{Level(2, 10, "8, 0, 0")}}, {{Level(1, 10, "5, 0, 0", cost: 9999)}}]
            }
          ]
        }
        """;

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single ones stay as JSON.
    /// </summary>
    private static string Button(int action) => $$"""{ "button_action": {{action}}, "button_icon": "button_info" }""";

    /// <summary>
    /// The cost and the seconds are those of reaching this level, not of leaving it: Level(2, 120,
    /// ...) is the step from 1 to 2. The values go in as raw text, so "900, 50" becomes an array of
    /// two numbers. The price is in credits, item 1, and requires is the command centre's level,
    /// with 0 asking for none.
    /// </summary>
    private static string Level(int level, int seconds, string values, int requires = 0, int cost = 100) => $$"""
        {
          "level": {{level}}, "upgrade_item_id": 1, "upgrade_cost": {{cost}}, "upgrade_duration_sec": {{seconds}},
          "base_level_require": {{requires}}, "attributes_values": [{{values}}]
        }
        """;
}
