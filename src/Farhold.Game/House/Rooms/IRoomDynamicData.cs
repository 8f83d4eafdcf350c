using Farhold.Game.House.Attributes;
using Farhold.Game.House.Catalogue;

namespace Farhold.Game.House.Rooms;

/// <summary>The live record of a room. Only the house controller changes it.</summary>
public interface IRoomDynamicData
{
    /// <summary>Called by the house after each request about this room, so that its view refreshes.</summary>
    Action? OnUpdateStatus { get; set; }

    int Id { get; }

    RoomStaticData RoomStaticData { get; }

    RoomCurrentStatus State { get; set; }

    /// <summary>The room has been built.</summary>
    bool Unlocked { get; set; }

    /// <summary>0 until it is built.</summary>
    int Level { get; set; }

    List<IRoomAttributeComponent> RoomAttributeComponents { get; set; }

    void InitComponents();

    /// <summary>The first component of that kind; none while the room is not built.</summary>
    T? GetComponent<T>() where T : class, IRoomAttributeComponent;

    /// <summary>Every component of that kind; none while the room is not built.</summary>
    List<T> GetComponents<T>() where T : class, IRoomAttributeComponent;
}
