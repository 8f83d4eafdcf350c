using Farhold.Game.Core.Timing;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Panning;
using Farhold.Game.House.Rooms;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.House.RoomViews;

/// <summary>A room as it stands in the outpost. It holds no state of the game, and asks the house on every tick.</summary>
public interface IRoomView
{
    event Action? OnClickRoom;

    event Action<RoomStaticButtonAcionType>? OnActionClick;

    /// <summary>Its centre in the world.</summary>
    Vector3 Position { get; }

    void Constructor(
        TickManager tickManager, IHouseController houseController, IRoomDynamicData room, IIconService iconService,
        CameraControll cameraControll, IAudioManager audioManager);

    /// <summary>Tells it which view is selected now; null for none.</summary>
    void OnSetSelectedView(IRoomView? view);

    void DisplayCollectedResources(IReadOnlyList<IInventoryItem>? items);

    /// <summary>Tells the player that storage held back what the room made of these items.</summary>
    void DisplayFullStorage(IReadOnlyList<int> itemIds);
}
