using Farhold.Engine.Ui.Pointers;
using Farhold.Game.House.Panning;
using Farhold.Game.House.RoomViews;
using Farhold.Game.House.Selection;

namespace Farhold.Game.House.Outpost;

/// <summary>Puts a view of each room on its place, and turns a tap on the scenery into a deselection.</summary>
public sealed class RoomSpawnerAndLinker : Component
{
    [Inject] private IHouseController houseController = null!;
    [Inject] private IRoomViewController roomViewController = null!;

    public required CameraControll cameraControll { get; init; }

    /// <summary>For a room that names no template, or a missing one.</summary>
    public required Template roomPrefab { get; init; }

    /// <summary>In the order of the house's rooms. A room beyond the last gets no view.</summary>
    public required IReadOnlyList<SceneObject> spawnPoints { get; init; }

    public required PointerSurface deselectButton { get; init; }

    public void OnPointerUp()
    {
        if (!cameraControll.IsMoved)
        {
            roomViewController.DeselectRoom();
        }
    }

    protected override void OnStarted()
    {
        roomViewController.AddCamera(cameraControll);
        foreach (var (room, place) in houseController.GetAllRooms().Zip(spawnPoints))
        {
            var name = room.RoomStaticData.prefab;
            var template = string.IsNullOrEmpty(name) ? null : App.Templates.Load(RoomLook.Folder + name);
            if ((template ?? roomPrefab).Instantiate(place).Get<IRoomView>() is { } view)
            {
                roomViewController.AddView(room.Id, view);
            }
        }

        deselectButton.Released += OnPointerUp;
    }
}
