using Farhold.Game.Core;

namespace Farhold.Game.House.Rooms;

/// <summary>Keeps the live rooms for the house controller, which hands it the model.</summary>
public interface IHouseManager : ISetDataModel<IHouseModel>
{
    void AddRoom(IRoomDynamicData room);

    void RemoveRoom(IRoomDynamicData room);

    IRoomDynamicData? GetRoomById(int id);

    /// <summary>The live list, in the order of adding.</summary>
    List<IRoomDynamicData> GetAllRooms();
}
