using Farhold.Game.Core;
using Farhold.Game.Core.Timing;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Rooms;

namespace Farhold.Game.House.Attributes;

/// <summary>One attribute of a live room, which reads its value from the room's level rows.</summary>
public interface IRoomAttributeComponent : IGameLifeCycle, ITick
{
    RoomStaticData RoomStaticData { get; }

    IRoomDynamicData RoomDynamic { get; }

    /// <summary>The attribute's position among those of the room.</summary>
    int AttributeIndex { get; }

    RoomStaticAttributeData StaticAttributeData { get; }

    /// <summary>0 when the room's level has no row.</summary>
    float GetCurrentLevelValue();

    /// <summary>At the top level, the current value.</summary>
    float GetNextLevelValue();

    float GetMaxLevelValue();
}
