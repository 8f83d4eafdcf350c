/*
 * Pairs a config name with JSON text, the form in which a test game takes its data. Catalogue is
 * fixed, while a test composes its own boxes by passing rows from Drop to Chests. Give then puts
 * items into a running inventory, and Pairs flattens inventory lines into tuples for comparison.
 */
using Farhold.Game.Core;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Tests.Items;

/// <summary>A small catalogue, and short ways to fill and read the inventory.</summary>
internal static class ItemFixtures
{
    /// <summary>
    /// These ids must match the resource_id values in Catalogue, where 401 to 403 are the boxes.
    /// </summary>
    public const int Credits = 1, Energy = 2, Crystals = 3, Builder = 6, Visor = 213, Supply = 401, Gear = 402, Hidden = 403;

    public static readonly (string, string) Catalogue = (Constants.ConfigNames.Items, """
        { "items": [
          { "resource_id": 0, "name": "Blank", "icon": "item_unknown", "description": "Nothing" },
          { "resource_id": 1, "name": "Coins", "icon": "credit_icon", "description": "Money", "is_visible": true },
          { "resource_id": 2, "name": "Charge", "icon": "item_energy", "is_visible": true },
          { "resource_id": 3, "name": "Gems", "icon": "item_crystal", "is_visible": true },
          { "resource_id": 6, "name": "Builder", "icon": "item_builder" },
          { "resource_id": 7, "name": "Collector", "icon": "item_collector" },
          { "resource_id": 213, "name": "Visor", "icon": "item_213", "description": "Sees far", "is_visible": true },
          { "resource_id": 401, "name": "Supply", "icon": "item_401", "description": "Odds and ends",
            "is_visible": true, "is_chest": true, "chest_prefab": "SupplyBox" },
          { "resource_id": 402, "name": "Gear", "icon": "item_402",
            "is_visible": true, "is_chest": true, "chest_prefab": "GearBox" },
          { "resource_id": 403, "name": "Hidden", "icon": "item_403", "is_chest": true, "chest_prefab": "NoSuchBox" }
        ] }
        """);

    /// <summary>
    /// The rows are pasted in as finished JSON, so each must be a whole object such as Drop
    /// returns.
    /// </summary>
    public static (string, string) Chests(params (int Id, string[] Rows)[] chests) => (Constants.ConfigNames.Chests,
        $$"""{ "chests": [{{string.Join(", ", chests.Select(chest =>
            $$"""{ "chest_id": {{chest.Id}}, "items": [{{string.Join(", ", chest.Rows)}}] }"""))}}] }""");

    /// <summary>
    /// Without max the count is fixed: Drop(1, 5) writes 5 as both bounds, while max: 8 gives a
    /// range of 5 to 8.
    /// </summary>
    public static string Drop(int item, int count, float chance = 1, int group = 0, int? max = null) =>
        Json.Write(
            new ChestDataItem { item_id = item, min_count = count, max_count = max ?? count, chance = chance, group = group });

    public static void Give(this IInventoryController inventory, int item, int count) =>
        inventory.AddItem(item, count, InventoryItemSender.Cheat);

    /// <summary>
    /// Tuples compare by value, so a test can check ids, counts and order in one assertion.
    /// </summary>
    public static (int Item, int Count)[] Pairs(this IEnumerable<IInventoryItem> lines) =>
        [.. lines.Select(line => (line.Item.resource_id, line.Count))];
}
