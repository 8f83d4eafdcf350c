namespace Farhold.Game.House.Catalogue;

/// <summary>The root of "rooms.json".</summary>
public sealed class RoomStaticDataModel
{
    /// <summary>Every room. The outpost's places are filled in this order.</summary>
    public List<RoomStaticData> rooms = [];
}
