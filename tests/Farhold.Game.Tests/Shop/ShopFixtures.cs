/*
 * Supplies the config texts that the shop tests start the game with. Configs lays a shop, one hero
 * with three abilities and a chest over the house's own configs, and Selling writes a one-tab shop
 * for tests that need particular offers. The expected sums in the tests are worked out from these
 * numbers, so a changed price, rate or order here has to be followed there.
 */
using Farhold.Game.Core;
using Farhold.Game.Tests.House;
using Farhold.Game.Tests.Items;

namespace Farhold.Game.Tests.Shop;

/// <summary>A small shop on the house's test outpost, where the player starts with 450 credits and 20 crystals.</summary>
internal static class ShopFixtures
{
    /// <summary>
    /// The product ids used in the Shop text below; the two have to agree.
    /// </summary>
    public const int Daily = 90, Purse = 11, Battery = 12, Gift = 13, Box = 20, Recruit = 21, Fortune = 22;

    /// <summary>
    /// The orders 2, 2, 3 and 1 put Daily first and keep Purse before Battery as listed. Item 1 is
    /// credits, 2 energy and 3 crystals. Purse gives 10 x 40 x 1 / 0.8 = 500 credits at level 1 and
    /// 2500 at level 2. Banner 1 names person 1 in its parameters, while 77 matches no person, so
    /// that banner shows no hero. Some tests change this text with Replace, which silently does
    /// nothing if the spacing of the replaced part no longer matches.
    /// </summary>
    public const string Shop = """
        {
          "shop": [
            { "market_id": 1, "name": "Goods", "price_types": [3, 1], "items": [
              { "product_id": 11, "order": 2, "name": "Purse", "reward_item": 1, "price_item": 3, "price_count": 10,
                "is_ratable": true, "ratable_sale": 0.2, "is_show_item": true, "banner_icon": "offer_credits_1" },
              { "product_id": 12, "order": 2, "name": "Battery", "reward_item": 2, "reward_count": 5, "price_item": 1,
                "price_count": 490, "sale": 30, "banner_prefab": "builder" },
              { "product_id": 13, "order": 3, "name": "Gift", "reward_item": 1, "reward_count": 1, "offer_id": "gift",
                "price_item": 3, "price_count": 5, "banner_icon": "offer_daily" },
              { "product_id": 90, "order": 1, "name": "Daily", "reward_item": 3, "reward_count": 7, "price_item": 3,
                "is_free": true, "banner_icon": "offer_daily" }
            ] },
            { "market_id": 2, "name": "Rarities", "price_types": [2], "items": [
              { "product_id": 20, "reward_item": 401, "reward_count": 1, "price_item": 3, "price_count": 5,
                "banner_icon": "item_401" },
              { "product_id": 21, "reward_item": 213, "reward_count": 10, "price_item": 3, "price_count": 15,
                "infobanner_id": "1", "banner_icon": "item_213" },
              { "product_id": 22, "reward_item": 1, "reward_count": 1, "price_item": 3, "price_count": 100, "is_ratable": true,
                "infobanner_id": "2", "banner_icon": "offer_credits_3" }
            ] }
          ],
          "ratable": [{ "item_id": 1, "rates": [{ "base_level": 1, "rate": 40 }, { "base_level": 2, "rate": 100 }] }],
          "infobanners": [
            { "infobanner_id": 1, "name": "Recruit", "background": "banner_teal", "image": "portrait_1", "parameters": [1] },
            { "infobanner_id": 2, "name": "Fortune", "background": "banner_amber", "image": "offer_credits_3",
              "parameters": [77] }
          ]
        }
        """;

    /// <summary>
    /// Listed out of order on purpose: the banner shows Jab, Hook, Haymaker. The first two go by
    /// priority, and the ultimate comes last although its priority is 0.
    /// </summary>
    private const string Persons = """
        { "persons": [{
          "person_id": 1, "name": "First", "icon": "avatar_1", "visible": 1,
          "abilities": [
            { "ability_id": 3, "priority": 0 }, { "ability_id": 2, "priority": 1 }, { "ability_id": 1, "priority": 0 }
          ]
        }] }
        """;

    /// <summary>
    /// The ids here are those that the person's ability list refers to.
    /// </summary>
    private const string Abilities = """
        { "abilities": [
          { "ability_id": 1, "name": "Jab", "icon": "ability_1_attack" },
          { "ability_id": 2, "name": "Hook", "icon": "ability_1_skill" },
          { "ability_id": 3, "name": "Haymaker", "icon": "ability_1_ultimate", "isUltimate": true }
        ] }
        """;

    /// <summary>
    /// Tests pass their own shop text to replace the default; the hero and the chest stay, so
    /// banners and the box work with any shop.
    /// </summary>
    public static (string Name, string Text)[] Configs(string shop = Shop) =>
    [
        .. HouseFixtures.Configs(),
        (Constants.ConfigNames.Shop, shop),
        (Constants.ConfigNames.Persons, Persons),
        (Constants.ConfigNames.Abilities, Abilities),
        ItemFixtures.Chests((ItemFixtures.Supply, [ItemFixtures.Drop(ItemFixtures.Visor, 1)])),
    ];

    /// <summary>A shop of one tab with these offers.</summary>
    public static string Selling(IEnumerable<string> offers, string rest = "") =>
        $$"""{ "shop": [{ "items": [{{string.Join(", ", offers)}}] }]{{rest}} }""";
}
