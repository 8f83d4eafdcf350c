using Farhold.Game.House.Panning;
using Farhold.Game.House.RoomViews;

namespace Farhold.Game.House.Selection;

/// <summary>Knows the outpost's room views and which is selected, and carries out what their buttons ask for.</summary>
public interface IRoomViewController
{
    /// <summary>Registers a view and sets it up for its room. The camera has to be added first.</summary>
    void AddView(int roomId, IRoomView view);

    void DeselectRoom();

    void AddCamera(CameraControll cameraControll);

    /// <summary>The room's centre in the world; the origin for a room that has no view.</summary>
    Vector3 GetRoomPos(int roomId);

    /// <summary>Selects as a tap would, and so not at the end of a drag.</summary>
    void SelectRoom(int roomId);
}
