using System.Reflection;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core;
using Farhold.Game.Core.Progress;
using Farhold.Game.Core.Timing;
using Farhold.Game.House;
using Farhold.Game.House.Attributes;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Spending;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Roster;
using Farhold.Game.Persons.Unlocking;
using Farhold.Game.Sdk.Analytics.Catalogue;

namespace Farhold.Game.Tests.Persons;

/// <summary>
/// The person services on the real save and inventory, with exchange offers and living quarters that the test controls.
/// Heroes 1 to 3 grow stronger with their id and have item 100 + id as fragments; 4 is hidden and 9 is an enemy.
/// </summary>
internal sealed class Crew : ISpentResourcesController, IDisposable
{
    public const int Credits = 1;

    public static readonly string PersonsJson = $$"""
        {
          "persons": [{{Hero(1)}}, {{Hero(2)}}, {{Hero(3)}}, {{Hero(4, visible: 0)}}, { "person_id": 9, "visible": 1 }],
          "levels": [
            { "level": 1, "exp": 10, "cost_item_id": 1, "cost_value": 5 },
            { "level": 2, "exp": 30, "cost_item_id": 1, "cost_value": 7 }
          ]
        }
        """;

    public Crew() => StartServices();

    public GameServices Game { get; } = GameServices.Start((Constants.ConfigNames.Persons, PersonsJson));

    public PersonController Persons { get; private set; } = null!;

    public List<IPersonStateCallback> Results { get; } = [];

    /// <summary>The caps of the living quarters, in room order.</summary>
    public List<(int Type, int Cap)> Caps { get; } = [(2, 40)];

    /// <summary>When set, a shortfall leaves an offer in <see cref="Offers"/> instead of being refused.</summary>
    public bool OffersExchange { get; set; }

    /// <summary>The answers to open offers; true stands for a shortfall that was bought.</summary>
    public List<Action<bool>> Offers { get; } = [];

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

    public void WatchFragments() =>
        new PersonUnlockObserver(Persons, Game.Get<IPersonComplexStaticDataManager>(), Inventory, Game.Get<TickManager>()).Init();

    public void Relaunch()
    {
        Game.Relaunch();
        StartServices();
    }

    public void Dispose() => Game.Dispose();

    void ISpentResourcesController.Spend(int itemId, int ammount, Action<bool> onSuccess)
    {
        if (this[itemId] >= ammount)
        {
            this[itemId] -= ammount;
            onSuccess(true);
        }
        else if (OffersExchange && itemId == Credits)
        {
            Offers.Add(onSuccess);
        }
        else
        {
            onSuccess(false);
        }
    }

    void ISpentResourcesController.ExecuteReactionIsDeficit(int itemId, int amount, Action<bool> onSuccess) =>
        onSuccess(this[itemId] < amount);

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

    private static IRoomMaxLevelPersonLimiterAttributeComponent Quarters((int Type, int Cap) room) =>
        Stub<IRoomMaxLevelPersonLimiterAttributeComponent>.Answering((method, args) => method switch
        {
            nameof(IRoomMaxLevelPersonLimiterAttributeComponent.GetPersonType) => room.Type,
            nameof(IRoomMaxLevelPersonLimiterAttributeComponent.GetRoomLevel) => room.Cap * 100 + (int)args[0],
            _ => (object)(float)room.Cap,
        });

    private void StartServices()
    {
        // The game's own observer would spend the fragments before the controller under test sees them.
        Game.Get<IPersonUnlockObserver>().Dispose();
        Persons = new PersonController(
            Game.Get<IPersonManager>(),
            Game.Get<IPersonComplexStaticDataManager>(),
            Inventory,
            Stub<IHouseController>.Answering((_, _) => Caps.ConvertAll(Quarters)),
            Game.Get<IPPPersonsDataManager>(),
            this,
            Game.Get<IFormulasManager>(),
            Game.Get<AnalyticsManager>());
        Persons.OnStateCallback += Results.Add;
    }

    /// <summary>Stands in for a wide contract of which persons use a member or two.</summary>
    public class Stub<T> : DispatchProxy
    {
        private Func<string, object[], object?> answer = null!;

        public static T Answering(Func<string, object[], object?> answer)
        {
            var stub = Create<T, Stub<T>>();
            (stub as Stub<T>)!.answer = answer;
            return stub;
        }

        protected override object? Invoke(MethodInfo? method, object?[]? args) => answer(method!.Name, args!);
    }
}
