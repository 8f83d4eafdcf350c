/*
 * Reads the cap that RoomFactoryAttributeComponent looks up by item, from the room's current level
 * row.
 */
using Farhold.Game.House.Rooms;

namespace Farhold.Game.House.Attributes;

/// <inheritdoc cref="IRoomLimitFactoryAttributeComponent"/>
public sealed class RoomLimitFactoryAttributeComponent(IRoomDynamicData room, int attributeIndex)
    : RoomAttributeComponent(room, attributeIndex), IRoomLimitFactoryAttributeComponent
{
    public int GetLimit() => CurrentValue;
}
