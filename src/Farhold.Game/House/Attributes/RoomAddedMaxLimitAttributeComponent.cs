/*
 * Reads the added storage from the room's current level row, so a level without a row adds 0.
 */
using Farhold.Game.House.Rooms;

namespace Farhold.Game.House.Attributes;

/// <inheritdoc cref="IRoomAddedMaxLimitAttributeComponent"/>
public sealed class RoomAddedMaxLimitAttributeComponent(IRoomDynamicData room, int attributeIndex)
    : RoomAttributeComponent(room, attributeIndex), IRoomAddedMaxLimitAttributeComponent
{
    public int GetAddedMaxLimit() => CurrentValue;
}
