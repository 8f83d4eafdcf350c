/*
 * Reads a person type's level cap from the room's level rows.
 */
using Farhold.Game.House.Rooms;

namespace Farhold.Game.House.Attributes;

/// <inheritdoc cref="IRoomMaxLevelPersonLimiterAttributeComponent"/>
public sealed class RoomMaxLevelPersonLimiterAttributeComponent(IRoomDynamicData room, int attributeIndex)
    : RoomAttributeComponent(room, attributeIndex), IRoomMaxLevelPersonLimiterAttributeComponent
{
    public int GetPersonType() => StaticAttributeData.parameter;

    /// <summary>
    /// With caps of 10, 20 and 30 at room levels 1 to 3, person level 20 gives 3, because the cap
    /// must exceed it.
    /// </summary>
    public int GetRoomLevel(int personLevel) =>
        RoomStaticData.levels.Where(row => ValueIn(row) > personLevel).MinBy(row => row.level)?.level ?? 1;
}
