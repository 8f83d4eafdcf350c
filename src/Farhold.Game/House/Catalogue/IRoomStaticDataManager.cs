namespace Farhold.Game.House.Catalogue;

/// <summary>The table of rooms.</summary>
public interface IRoomStaticDataManager
{
    /// <summary>In file order.</summary>
    IReadOnlyList<RoomStaticData> RoomReadOnly { get; }

    void Construct(string textConfig);

    /// <summary>Logs an error and answers null for an unknown id.</summary>
    RoomStaticData? GetRoomInfo(int roomId);
}
