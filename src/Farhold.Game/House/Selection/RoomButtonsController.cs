/*
 * Stands between the code that selects a room and the view that shows it. A selection is stored
 * and followed through the room's OnUpdateStatus, and each change is pushed to the view as
 * parameters; clicks go the other way. Selection and view may arrive in either order, as
 * OnCreatedView pushes whatever is stored.
 */
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Rooms;
using Farhold.Game.House.RoomViews;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.Selection;

/// <inheritdoc cref="IRoomButtonsController"/>
public sealed class RoomButtonsController : IRoomButtonsController
{
    private IRoomButtonsView? view;
    private IRoomDynamicData? roomDynamic;
    private IRoomView? roomView;

    public event Action<RoomStaticButtonAcionType, IRoomView?>? OnButtonClick;

    public void SetRoom(IRoomDynamicData roomDynamic, IRoomView roomView) => Follow(roomDynamic, roomView);

    public void DeselectRoom() => Follow(null, null);

    public void SetData(ParamsWindow data)
    {
    }

    public void OnCreatedView(IRoomButtonsView view)
    {
        this.view = view;
        view.OnButtonClick += PassOn;
        OnRoomUpdateStatus();
    }

    public void OnWantToCloseView(IRoomButtonsView view)
    {
    }

    public void OnDestoyView(IRoomButtonsView view)
    {
        view.OnButtonClick -= PassOn;
        this.view = null;
        // The view is cleared first, so this deselection pushes no parameters to a view that is
        // being destroyed.
        DeselectRoom();
    }

    private void Follow(IRoomDynamicData? room, IRoomView? viewOfRoom)
    {
        // The handler leaves the old room before the field changes, so selecting the same room
        // twice still leaves one subscription.
        roomDynamic?.OnUpdateStatus -= OnRoomUpdateStatus;
        (roomDynamic, roomView) = (room, viewOfRoom);
        roomDynamic?.OnUpdateStatus += OnRoomUpdateStatus;
        OnRoomUpdateStatus();
    }

    private void PassOn(RoomStaticButtonAcionType type, IRoomView? from) => OnButtonClick?.Invoke(type, from);

    private void OnRoomUpdateStatus() =>
        view?.SetParams(new ParamsWindow().SetParam("room", roomDynamic).SetParam("roomView", roomView));
}
