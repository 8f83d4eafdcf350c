/*
 * Derives a factory's stock from one saved moment instead of counting items as they are made. Init
 * restores that moment or starts it now; the stock is the hours since then times the hourly value,
 * cut at the cap that the room's limit attribute sets for the same item. GetResources moves the
 * moment forward, and that is what empties the factory.
 */
using Farhold.Game.Core.Progress;
using Farhold.Game.House.Production;
using Farhold.Game.House.Rooms;

namespace Farhold.Game.House.Attributes;

/// <inheritdoc cref="IRoomFactoryAttributeComponent"/>
public sealed class RoomFactoryAttributeComponent(IRoomDynamicData room, int attributeIndex, IPPRoomDataManager saveManager)
    : RoomAttributeComponent(room, attributeIndex), IRoomFactoryAttributeComponent
{
    private DateTime spentResourcesDateTime;

    public DateTime CollectTime => spentResourcesDateTime;

    private int ItemId => StaticAttributeData.parameter;

    /// <summary>
    /// Null, when no limit attribute names this item, means uncapped, while a limit of 0 holds
    /// nothing.
    /// </summary>
    private int? Cap => RoomDynamic.GetComponents<IRoomLimitFactoryAttributeComponent>()
        .Find(limit => limit.StaticAttributeData.parameter == ItemId)?.GetLimit();

    public override void Init()
    {
        if (saveManager.GetRoomData(RoomDynamic.Id)?.AttributeFactoryList?.TryGetValue(AttributeIndex, out var saved) == true)
        {
            spentResourcesDateTime = saved;
        }
        else
        {
            SetResourceCollectTime(App.Clock.UtcNow);
        }
    }

    public IAdditionalDataGetResources GetCountResources()
    {
        // A collect time ahead of the clock, which was set back, has made nothing yet.
        var elapsed = TimeSpan.FromTicks(Math.Max(0, (App.Clock.UtcNow - spentResourcesDateTime).Ticks));
        // The cast drops the fraction: 90 minutes at 5 an hour is 7.5, which counts as 7.
        var produced = (int)(elapsed.TotalHours * CurrentValue);
        var cap = Cap;
        var count = cap is null ? produced : Math.Max(0, Math.Min(produced, cap.Value));
        return new AdditionalDataGetResources(ItemId, count, cap ?? 0, (int)elapsed.TotalSeconds);
    }

    public IAdditionalDataGetResources GetResources()
    {
        // Read before the collect time moves, or the answer would be an empty stock.
        var stock = GetCountResources();
        SetResourceCollectTime(App.Clock.UtcNow);
        return stock;
    }

    public IAdditionalDataGetResources GetCountResourcesForPeriod(TimeSpan period)
    {
        // The float divisor keeps the fraction: 1800 an hour is 0.5 a second, where whole division
        // would give 0.
        var perSecond = CurrentValue / (float)TimeSpan.SecondsPerHour;
        return new AdditionalDataGetResources(ItemId, (int)(period.TotalSeconds * perSecond), 0, (int)period.TotalSeconds);
    }

    public void SetResourceCollectTime(DateTime date)
    {
        spentResourcesDateTime = date;
        saveManager.SetFactoryInfo(RoomDynamic.Id, AttributeIndex, date);
    }

    public int GetCapacity() => Cap ?? 0;
}
