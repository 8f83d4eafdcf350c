/*
 * Starts a headless game on small hand-written data and hands it to a test as a driver. Start
 * joins the item catalogue, the rooms and the starting state with the test's own configs, then
 * opens the main screen, so a test begins with the interface up. Give and Held reach the inventory
 * through the game's services.
 */
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui;

namespace Farhold.Game.Tests.Items;

/// <summary>The main screen over the small catalogue and a command centre of level 1, which stores 100 credits.</summary>
internal static class ItemGame
{
    /// <summary>
    /// Level 1 stores 100; the level 2 row lets a test raise that to 400.
    /// </summary>
    private const string Rooms = """
        { "rooms": [{
          "room_id": 1, "room_type": 1, "attributes": [{ "room_attribute_id": 5, "type": 3 }],
          "levels": [
            { "level": 1, "attributes_values": [100] },
            { "level": 2, "attributes_values": [400], "upgrade_item_id": 1, "upgrade_cost": 10, "upgrade_duration_sec": 60 }
          ]
        }] }
        """;

    /// <summary>Both languages, one of them on the narrowest screen.</summary>
    public static TheoryData<string, int, int> Displays => new() { { "en", 1600, 900 }, { "ru", 1024, 768 } };

    public static GameDriver Start(params (string, string)[] configs) => Start(new HeadlessOptions(), configs);

    public static GameDriver Start(HeadlessOptions options, params (string, string)[] configs)
    {
        // StartConfig puts room 1 at level 1, so Rooms has to describe that room and level.
        var services = GameServices.Start(options, null,
        [
            ItemFixtures.Catalogue,
            (Constants.ConfigNames.Rooms, Rooms),
            (GameServices.StartConfig, """{ "rooms": [{ "id": 1, "level": 1 }] }"""),
            .. configs,
        ]);
        UIService.OpenMainScreen();
        return new GameDriver(services.Host);
    }

    public static void Give(this GameDriver game, int item, int count) => game.Get<IInventoryController>().Give(item, count);

    public static int Held(this GameDriver game, int item) => game.Get<IInventoryController>().GetCountItems(item);
}
