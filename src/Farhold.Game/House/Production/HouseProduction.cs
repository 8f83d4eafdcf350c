using Farhold.Game.Core;
using Farhold.Game.House.Attributes;
using Farhold.Game.House.Rooms;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Notifications;

namespace Farhold.Game.House.Production;

/// <summary>The house's rules of storage and collection. Each request ends in a result for the controller to deliver.</summary>
internal sealed class HouseProduction(IHouseManager house, IInventoryController inventory)
{
    public int GetMaxCapacity(int storageKind) => house.GetAllRooms()
        .SelectMany(room => room.GetComponents<IRoomAddedMaxLimitAttributeComponent>())
        .Where(storage => storage.StaticAttributeData.room_attribute_id == storageKind)
        .Sum(storage => storage.GetAddedMaxLimit());

    /// <summary>One figure for each factory of the room.</summary>
    public static RoomStateCallback Measure(
        IRoomDynamicData room, Func<IRoomFactoryAttributeComponent, IAdditionalDataGetResources> figureOf)
    {
        var factories = room.GetComponents<IRoomFactoryAttributeComponent>();
        return factories.Count == 0 ? Refusal(room) : Success(room, factories.Select(figureOf).ToList());
    }

    /// <summary>Gives the player what <paramref name="take"/> draws from each factory; null is nothing at all.</summary>
    public void Collect(
        IRoomDynamicData room, Func<IRoomFactoryAttributeComponent, IAdditionalDataGetResources?> take,
        Action<RoomStateCallback> answer)
    {
        var factories = room.GetComponents<IRoomFactoryAttributeComponent>();
        if (factories.Count == 0)
        {
            answer(Refusal(room));
            return;
        }

        var items = factories.Select(take).OfType<IAdditionalDataGetResources>()
            .GroupBy(figure => figure.ItemId, (id, figures) => inventory.CreateItem(id, figures.Sum(figure => figure.Count)))
            .ToList();
        inventory.AddItems(items, InventoryItemSender.Collect, added => answer(added.State == StateOperation.Success
            ? Success(room, items)
            : RoomStateCallback.Refusal(room, RoomOperation.GetResources, added.CodeError)));
    }

    /// <summary>Draws from a factory as much as storage has room for, and announces when it will be full again.</summary>
    public IAdditionalDataGetResources? TakeWhatFits(IRoomFactoryAttributeComponent factory, IPushManager pushManager)
    {
        var figure = factory.GetCountResources();
        if (figure.Count <= 0)
        {
            return null;
        }

        var capacity = GetMaxCapacity(Constants.Convert.ResourceToAttribute[figure.ItemId]);
        var free = Math.Max(0, Math.Min(capacity - inventory.GetCountItems(figure.ItemId), capacity));
        var left = Math.Max(0, figure.Count - free);
        double hourlyRate = factory.GetCurrentLevelValue();

        // Moving the time drops the item that is half made, so a collector that retries every second would halt the factory.
        if (free > 0)
        {
            factory.SetResourceCollectTime(App.Clock.UtcNow - TimeToMake(left, hourlyRate));
        }

        // A collection that takes nothing leaves the factory filling as before, so its notice can only come earlier.
        AnnounceFull(factory, figure.MaxLimit - left, pushManager, retime: free > 0);
        figure.Count -= left;
        return figure;
    }

    /// <summary>Announces anew when each factory of the room will be full: an upgrade has changed its rate and its cap.</summary>
    public static void AnnounceFull(IRoomDynamicData room, IPushManager pushManager)
    {
        foreach (var factory in room.GetComponents<IRoomFactoryAttributeComponent>())
        {
            var figure = factory.GetCountResources();
            AnnounceFull(factory, figure.MaxLimit - figure.Count, pushManager, retime: true);
        }
    }

    private static void AnnounceFull(
        IRoomFactoryAttributeComponent factory, int roomLeft, IPushManager pushManager, bool retime)
    {
        // A room that makes nothing is never full.
        var hourlyRate = factory.GetCurrentLevelValue();
        var secondsToFull = hourlyRate > 0 ? (int)(roomLeft * (double)TimeSpan.SecondsPerHour / hourlyRate) : 0;
        if (secondsToFull <= 0)
        {
            return;
        }

        if (retime)
        {
            pushManager.RetimeFullResourcesPush(secondsToFull, factory.RoomStaticData.name);
        }
        else
        {
            pushManager.SendFullResourcesPush(secondsToFull, factory.RoomStaticData.name);
        }
    }

    // A stock is rounded down, so the span errs on the long side: a tick too few would cost an item.
    private static TimeSpan TimeToMake(int count, double hourlyRate) =>
        count == 0 ? TimeSpan.Zero : TimeSpan.FromTicks((long)Math.Ceiling(count / hourlyRate * TimeSpan.TicksPerHour) + 1);

    private static RoomStateCallback Success(IRoomDynamicData room, object payload) =>
        RoomStateCallback.Of(room, RoomOperation.GetResources, StateOperation.Success).SetAdditionalData(payload);

    private static RoomStateCallback Refusal(IRoomDynamicData room) => RoomStateCallback.Refusal(
        room, RoomOperation.GetResources, room.Unlocked ? ErrorCodes.NotExist : ErrorCodes.NotPurchased);
}
