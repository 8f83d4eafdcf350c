using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Rooms;

namespace Farhold.Game.House.Attributes;

/// <summary>What every kind of attribute shares: reading its column of the room's level rows.</summary>
public abstract class RoomAttributeComponent(IRoomDynamicData room, int attributeIndex) : IRoomAttributeComponent
{
    public RoomStaticData RoomStaticData => room.RoomStaticData;

    public IRoomDynamicData RoomDynamic => room;

    public int AttributeIndex => attributeIndex;

    public RoomStaticAttributeData StaticAttributeData => RoomStaticData.attributes[attributeIndex];

    /// <summary>The value at the room's level; 0 when that level has no row.</summary>
    protected int CurrentValue => ValueIn(RoomStaticData.FindLevel(room.Level)) ?? 0;

    public float GetCurrentLevelValue() => CurrentValue;

    public float GetNextLevelValue() => ValueIn(RoomStaticData.FindLevel(room.Level + 1)) ?? CurrentValue;

    public float GetMaxLevelValue() => ValueIn(RoomStaticData.levels.MaxBy(row => row.level)) ?? 0;

    public virtual void Init()
    {
    }

    public void Tick(float tickPeriod)
    {
    }

    public void Dispose()
    {
    }

    protected int? ValueIn(RoomStaticLevelData? row) => row?.attributes_values[attributeIndex];
}
