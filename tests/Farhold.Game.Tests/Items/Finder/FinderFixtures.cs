/*
 * Supplies the shop, chest and battle tables that the finder tests share, built so that some
 * entries lead to a Visor and others only seem to. Tests pass World to the game at start, and
 * their expected sources, prices and counts depend on its numbers.
 */
using Farhold.Game.Core;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Items.Finder;

/// <summary>A world in which a visor can be bought, found in a gear box, and won in the first and third battles.</summary>
internal static class FinderFixtures
{
    /// <summary>
    /// Supply must not count as a source: its own Visor has chance 0, and its Visor inside the Gear
    /// box is a level too deep. Hidden drops a Visor but is not offered as a box to open. Battle
    /// 103 does count, even with chance 0. Product 1 costs the full 20 crystals, as its sale of 50
    /// does not lower the price paid.
    /// </summary>
    public static readonly (string, string)[] World =
    [
        ItemFixtures.Chests(
            (Supply, [Drop(Visor, 1, chance: 0), Drop(Gear, 1)]), (Gear, [Drop(Visor, 2)]), (Hidden, [Drop(Visor, 1)])),
        (Constants.ConfigNames.Shop, """
            { "shop": [
              { "market_id": 0, "items": [
                { "product_id": 1, "name": "Gear", "reward_item": 402, "reward_count": 1, "price_item": 3, "price_count": 20,
                  "sale": 50, "banner_prefab": "vault" },
                { "product_id": 2, "name": "Supply", "reward_item": 401, "reward_count": 1, "price_item": 2,
                  "price_count": 5 }] },
              { "market_id": 1, "items": [
                { "product_id": 3, "name": "Visor", "reward_item": 213, "reward_count": 1, "price_item": 1, "price_count": 50,
                  "banner_icon": "item_213", "is_show_item": true },
                { "product_id": 4, "name": "Visors", "reward_item": 213, "reward_count": 3, "price_item": 3, "price_count": 9,
                  "banner_icon": "item_213", "is_show_item": true },
                { "product_id": 5, "name": "Gift", "reward_item": 213, "reward_count": 1, "is_free": true,
                  "banner_icon": "item_213" }] }
            ] }
            """),
        (Constants.ConfigNames.Battles, """
            { "chapters": [{ "chapter_id": 1, "first_battle_id": 101 }], "battles": [
              { "battle_id": 101, "next_battle_id": 102, "name": "Landing", "icon": "battle_1",
                "raid_cost": 4, "raid_daily_count": 1, "rewards": [{ "item_id": 213, "count": 1, "chance": 1 }] },
              { "battle_id": 102, "next_battle_id": 103, "rewards": [{ "item_id": 1, "count": 1, "chance": 1 }] },
              { "battle_id": 103, "name": "Secret", "rewards": [{ "item_id": 213, "count": 1, "chance": 0 }] }
            ] }
            """),
    ];
}
