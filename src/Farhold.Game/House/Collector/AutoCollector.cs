using Farhold.Game.Core;
using Farhold.Game.Core.Saving;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.House.Attributes;
using Farhold.Game.House.Production;
using Farhold.Game.House.Rooms;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.GameEvents;

namespace Farhold.Game.House.Collector;

/// <summary>The event during which production comes in without a tap, that of the time the game was closed included.</summary>
public sealed class AutoCollector : GameEvent, IDisposable
{
    [Inject] private IHouseController houseController = null!;
    [Inject] private IInventoryController inventoryController = null!;

    public override void OnCreate() => houseController.OnResourcesReadyToCollect += Collect;

    public override void OnActivate()
    {
        houseController.OnResourcesReadyToCollect += Collect;
        if (SaveSystem.Get<ApplicationQuitTime>(ApplicationQuitTime.SaveKey) is not { } quit)
        {
            return;
        }

        var end = IsEventEnded ? GameEventDynamicData.EndDate : App.Clock.UtcNow;
        foreach (var room in houseController.GetAllRooms())
        {
            var factories = room.GetComponents<IRoomFactoryAttributeComponent>();
            var periods = new Dictionary<int, TimeSpan>();

            // The house answers at once; its answer itself is not needed, only the moment to work the factories out.
            houseController.GetCountResourcesProducedByPeriod(
                room.Id,
                end - quit.date,
                _ => factories.ForEach(factory => periods[factory.AttributeIndex] = TakeClosedTime(factory, quit.date, end)));
            houseController.CollectResourcesToInventoryForPeriod(room.Id, null, periods);
        }
    }

    public override void OnComplete()
    {
        Dispose();
        inventoryController.SpentItem(Constants.Items.Collector, 1, InventoryItemSpender.Collector);
    }

    public void Dispose() => houseController.OnResourcesReadyToCollect -= Collect;

    /// <summary>The period to pay out. The factory keeps a remainder, too small for its collect button to show.</summary>
    private static TimeSpan TakeClosedTime(IRoomFactoryAttributeComponent factory, DateTime quitTime, DateTime end)
    {
        // After a crash the quit time is stale, and what was collected since must not be paid again.
        var period = end - (factory.CollectTime > quitTime ? factory.CollectTime : quitTime);
        if (period < TimeSpan.Zero)
        {
            return TimeSpan.Zero;
        }

        var perSecond = factory.GetCurrentLevelValue() / TimeSpan.SecondsPerHour;
        var batch = factory.GetCapacity() * AdditionalDataGetResources.ReadyShare;
        var kept = perSecond == 0 || batch == 0
            ? TimeSpan.Zero
            : TimeSpan.FromSeconds((int)(factory.GetCountResourcesForPeriod(period).Count % batch / perSecond));

        // A collector that ran out while the game was closed pays up to its end, and the factory goes on from there.
        factory.SetResourceCollectTime(end - kept);
        return period - kept;
    }

    private void Collect(IRoomDynamicData room) => houseController.CollectResourcesToInventory(room.Id);
}
