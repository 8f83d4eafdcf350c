using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Ui.MessageBox;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Persons;

/// <summary>
/// The real services with nobody in the crew yet, where a crystal buys ten credits.
/// Heroes 1 to 3 grow stronger with their id and have item 100 + id as fragments; 4 is hidden and 9 is an enemy.
/// </summary>
internal sealed class Crew : IDisposable
{
    public const int Credits = 1, Crystals = Constants.Items.HardItemId;

    public static readonly string PersonsJson = $$"""
        {
          "persons": [{{Hero(1)}}, {{Hero(2)}}, {{Hero(3)}}, {{Hero(4, visible: 0)}}, { "person_id": 9, "visible": 1 }],
          "levels": [
            { "level": 1, "exp": 10, "cost_item_id": 1, "cost_value": 5 },
            { "level": 2, "exp": 30, "cost_item_id": 1, "cost_value": 7 }
          ]
        }
        """;

    /// <param name="quarters">The living quarters in room order, all at level 1. Their second level allows level 50.</param>
    public Crew(params (int Type, int Cap)[] quarters)
    {
        var rooms = quarters.Select((room, i) => $$"""
            { "room_id": {{7 + i}}, "attributes": [{ "type": 4, "parameter": {{room.Type}} }],
              "levels": [{ "level": 1, "attributes_values": [{{room.Cap}}] }, { "level": 2, "attributes_values": [50] }] }
            """);
        var built = quarters.Select((_, i) => $$"""{ "id": {{7 + i}}, "level": 1 }""");
        Game = GameServices.Start(
            (Constants.ConfigNames.Persons, PersonsJson),
            (Constants.ConfigNames.Rooms, $$"""{ "rooms": [{{string.Join(", ", rooms)}}] }"""),
            (Constants.ConfigNames.Shop, """{ "shop": [], "ratable": [{ "item_id": 1, "rates": [{ "rate": 10 }] }] }"""),
            (GameServices.StartConfig, $$"""{ "rooms": [{{string.Join(", ", built)}}] }"""));
        Player = new GameDriver(Game.Host);
        Persons.OnStateCallback += Results.Add;
    }

    public GameServices Game { get; }

    public GameDriver Player { get; }

    public IPersonController Persons => Game.Get<IPersonController>();

    /// <summary>What was broadcast in the first run.</summary>
    public List<IPersonStateCallback> Results { get; } = [];

    /// <summary>How many offers to make up a shortfall wait for an answer.</summary>
    public int Offers => Game.Get<WindowManager>().OpenedWindows.Keys.OfType<MessageWindowUIView>().Count();

    private IInventoryController Inventory => Game.Get<IInventoryController>();

    /// <summary>How many of an item are held.</summary>
    public int this[int itemId]
    {
        get => Inventory.GetCountItems(itemId);
        set
        {
            if (value > this[itemId])
                Inventory.AddItem(itemId, value - this[itemId], InventoryItemSender.Cheat);
            else
                Inventory.SpentItem(itemId, this[itemId] - value, InventoryItemSpender.Cheat);
        }
    }

    public void AcceptOffer() => Player.Click("Answer1");

    /// <summary>Says no, if a shortfall has raised the question.</summary>
    public void DeclineOffer()
    {
        if (Offers > 0)
            Player.Click("No");
    }

    public void Dispose() => Game.Dispose();

    private static string Hero(int id, int visible = 1) => $$"""
        {
          "person_id": {{id}}, "type": 2, "visible": {{visible}}, "fragment_item_id": {{100 + id}},
          "hp_base": {{1000 * id}}, "power_base": 100, "speed_base": 100,
          "upgrades": [{ "upgrade_num": 1, "items": [21, 22, 23, 24, 25, 26], "cost_item_id": 1, "cost_value": 30 }],
          "stars": [
            { "star_level": 2, "fragments": 20, "cost_item_id": 1, "cost_value": 40 },
            { "star_level": 1, "fragments": 10, "cost_item_id": 1, "cost_value": 15 }
          ]
        }
        """;
}
