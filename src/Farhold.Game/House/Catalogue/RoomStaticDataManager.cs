/*
 * Parses the room table from JSON and finds rooms by id; before Construct runs, the table is
 * empty.
 */
namespace Farhold.Game.House.Catalogue;

/// <inheritdoc cref="IRoomStaticDataManager"/>
public sealed class RoomStaticDataManager : IRoomStaticDataManager
{
    public IReadOnlyList<RoomStaticData> RoomReadOnly { get; private set; } = [];

    public void Construct(string textConfig)
    {
        if (string.IsNullOrEmpty(textConfig))
        {
            App.Log.Error("Json text [roomStatic] is empty");
        }

        // Text that does not parse gives an empty table, which also replaces one loaded earlier.
        RoomReadOnly = Json.TryParse<RoomStaticDataModel>(textConfig, out var root) ? root.rooms : [];
    }

    public RoomStaticData? GetRoomInfo(int roomId)
    {
        // When ids repeat, the first record in file order wins.
        var room = RoomReadOnly.FirstOrDefault(room => room.room_id == roomId);
        if (room is null)
        {
            App.Log.Error($"Room id: {roomId} not found");
        }

        return room;
    }
}
