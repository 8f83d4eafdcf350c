/*
 * Reads and changes the list held by the current model, so SetDataModel swaps all the rooms at
 * once, and those added earlier stay with the earlier model.
 */
namespace Farhold.Game.House.Rooms;

/// <inheritdoc cref="IHouseManager"/>
public sealed class HouseManager : IHouseManager
{
    private IHouseModel model = new HouseModel();

    public void SetDataModel(IHouseModel data) => model = data;

    public void AddRoom(IRoomDynamicData room) => model.Rooms.Add(room);

    public void RemoveRoom(IRoomDynamicData room) => model.Rooms.Remove(room);

    public IRoomDynamicData? GetRoomById(int id) => model.Rooms.Find(room => room.Id == id);

    public List<IRoomDynamicData> GetAllRooms() => model.Rooms;
}
