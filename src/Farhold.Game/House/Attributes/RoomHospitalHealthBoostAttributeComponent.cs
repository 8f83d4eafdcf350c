/*
 * Reads the treatment speed factor from the room's current level row, so a level without a row
 * gives 0.
 */
using Farhold.Game.House.Rooms;

namespace Farhold.Game.House.Attributes;

/// <inheritdoc cref="IRoomHospitalHealthBoostAttributeComponent"/>
public sealed class RoomHospitalHealthBoostAttributeComponent(IRoomDynamicData room, int attributeIndex)
    : RoomAttributeComponent(room, attributeIndex), IRoomHospitalHealthBoostAttributeComponent
{
    public int GetHealthBoost() => CurrentValue;
}
