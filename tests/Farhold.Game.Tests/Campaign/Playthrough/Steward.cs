/*
 * Plays the outpost's side of a visit. Gather takes in what is ready, Spend turns it into
 * builders, boxes, rooms and experience packs, and WorkLeft tells the caller how long the running
 * work still needs. Whatever changes the game goes through Seat.Act, which counts the action and
 * moves the clock, so rooms and stocks may differ from one step of a loop to the next.
 */
using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.House.Attributes;
using Farhold.Game.House.Builders;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Rooms;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Shop.Offers;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Tests.Campaign.Playthrough;

/// <summary>The test player at the outpost: collects, claims, opens, shops and builds. Never pays to hurry work.</summary>
internal sealed class Steward(Seat seat)
{
    private const int MaxBuilders = 3, HeroBox = 403, LargeExperiencePack = 303;

    /// <summary>
    /// Spend sorts by Unlocked, where false comes first, and the sort is stable: so this order
    /// decides among the missing rooms and again among the upgrades.
    /// </summary>
    private static readonly RoomId[] BuildOrder =
    [
        RoomId.Residential, RoomId.Exchange, RoomId.CommandCenter, RoomId.Workshop, RoomId.NanoFarm,
        RoomId.Servers, RoomId.Hospital, RoomId.BattaryStorage, RoomId.Depot, RoomId.Arena,
    ];

    /// <summary>The longest piece of work started so far.</summary>
    public TimeSpan LongestWork { get; private set; }

    private IHouseController House => seat.Game.Get<IHouseController>();

    private IShopController Shop => seat.Game.Get<IShopController>();

    public void Gather()
    {
        // The filter runs lazily, room by room, so it sees the storage as the collecting before it
        // left it.
        foreach (var room in House.GetAllRooms().Where(IsWorthCollecting))
            seat.Act(() => House.CollectResourcesToInventory(room.Id));

        foreach (var offer in Offers().Where(offer => offer is { IsAvailable: true, StaticData.is_free: true }))
            seat.Act(() => Shop.BuyOffer(offer.StaticData.product_id));

        var quests = seat.Game.Get<IQuestController>();
        foreach (var quest in quests.GetAllChapterQuests().Concat(quests.GetDailyQuests()).Where(quest => quest.IsClaimable))
            seat.Act(() => quests.ActionButtonQuest(quest));

        while (seat.Inventory.GetVisibleChests().FirstOrDefault() is { } box)
            seat.Act(() => Open(box.Item.resource_id));
    }

    public void Spend()
    {
        // One purchase per call at most; if the price is not at hand, nothing happens.
        Buy(seat.Count(Builder) < MaxBuilders ? Builder : HeroBox);

        // A room that is not there yet comes before any upgrade.
        foreach (var room in BuildOrder.Select(id => House.GetRoom(id)!).OrderBy(room => room.Unlocked))
            Build(room);

        // Keeps free room for a quarter of the stock: with 800 held and 150 free, 150 is below 200
        // and a pack is bought. A purchase that fails ends the loop.
        while (FreeStorage(SoftItemId) < seat.Count(SoftItemId) / 4 && Buy(LargeExperiencePack))
        {
        }
    }

    /// <summary>The time left of each piece of work under way.</summary>
    public List<TimeSpan> WorkLeft()
    {
        var times = new List<TimeSpan>();
        // Times may be below zero for work that the next tick will end; TestPlayer evens that out.
        foreach (var room in House.GetAllRooms().Where(IsBusy))
            House.GetCurrentStatus(room.Id, status => times.Add(status.OperationTime));
        return times;
    }

    private static bool IsBusy(IRoomDynamicData room) => room.State.State == StateOperation.InProgress;

    /// <summary>
    /// Needs more than a twentieth of the limit, and room for the yield or for as much as is
    /// already held, whichever is less: with 30 made and 10 held, 10 free are enough.
    /// </summary>
    private bool IsWorthCollecting(IRoomDynamicData room) =>
        room.GetComponent<IRoomFactoryAttributeComponent>()?.GetCountResources() is { } made
        && made.Count > made.MaxLimit / 20
        && FreeStorage(made.ItemId) >= Math.Min(made.Count, seat.Count(made.ItemId));

    private int FreeStorage(int itemId) =>
        House.GetMaxCapacity(Constants.Convert.ResourceToAttribute[itemId]) - seat.Count(itemId);

    private void Build(IRoomDynamicData room)
    {
        if (!seat.Game.Get<IBuildersManager>().IsBuilderAvailable() || IsBusy(room) || !House.CheckToUpgrade(room.Id))
            return;

        // The level is taken to exist because CheckToUpgrade has passed.
        var next = room.RoomStaticData.FindLevel(room.Level + 1)!;
        if (seat.Count(next.upgrade_item_id) < next.upgrade_cost)
            return;

        LongestWork = TimeSpan.FromSeconds(Math.Max(LongestWork.TotalSeconds, next.upgrade_duration_sec));
        seat.Act(room.Unlocked ? () => House.UpgradeRoom(room.Id) : () => House.BuyRoom(room.Id));
    }

    /// <summary>
    /// Returns false, without an action, when the price is not at hand. An item that no tab offers
    /// makes First throw.
    /// </summary>
    private bool Buy(int itemId)
    {
        var offer = Offers().Select(offer => offer.StaticData).First(offer => offer.reward_item == itemId);
        if (seat.Count(offer.price_item) < offer.price_count)
            return false;

        seat.Act(() => Shop.BuyOffer(offer.product_id));
        return true;
    }

    // What the box's window does.
    private void Open(int boxId) => seat.Game.Get<IChestController>().OpenChest(boxId, items =>
    {
        // Without this, Gather's loop would find the same box again.
        seat.Inventory.SpentItem(boxId, 1, InventoryItemSpender.Chest);
        seat.Inventory.AddItems(items, InventoryItemSender.Chest);
    });

    private IEnumerable<IShopOfferDynamicData> Offers() => Shop.TabsReadOnly.SelectMany(tab => tab.OffersReadOnly);
}
