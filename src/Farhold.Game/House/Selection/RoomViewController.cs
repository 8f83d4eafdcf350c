/*
 * Links the room views, the button bar and the house controller. A tap on a view marks it as
 * selected, stores its room and hands both to the bar; a button press then comes back through
 * OnButtonClick and acts on that stored room, by opening a window or calling the house controller.
 * Collections take two paths: the house's StateCallback shows the gathered items on the view, and
 * the answer to a press adds the sound and the full-storage notice. Taps and presses are ignored
 * while the camera reports IsMoved.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Timing;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Panning;
using Farhold.Game.House.Production;
using Farhold.Game.House.Rooms;
using Farhold.Game.House.RoomViews;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.House.Selection;

/// <inheritdoc cref="IRoomViewController"/>
public sealed class RoomViewController : IRoomViewController, IDisposable
{
    private readonly Dictionary<int, IRoomView> views = [];
    private readonly IHouseController houseController;
    private readonly IRoomButtonsController buttonsController;
    private readonly TickManager tickManager;
    private readonly IIconService iconService;
    private readonly IAudioManager audioManager;

    private CameraControll cameraControl = null!;

    // The last room selected; a deselection keeps it.
    private IRoomDynamicData? currentRoomDynamic;

    public RoomViewController(
        IHouseController houseController, IRoomButtonsController buttonsController, TickManager tickManager,
        IIconService iconService, IAudioManager audioManager)
    {
        this.houseController = houseController;
        this.buttonsController = buttonsController;
        this.tickManager = tickManager;
        this.iconService = iconService;
        this.audioManager = audioManager;
        buttonsController.OnButtonClick += OnContollerButtonClick;
        houseController.StateCallback += OnCollectResources;
    }

    /// <summary>
    /// Without this the house controller's event would keep this object reachable and go on calling
    /// it.
    /// </summary>
    public void Dispose() => houseController.StateCallback -= OnCollectResources;

    public void AddCamera(CameraControll cameraControll) => cameraControl = cameraControll;

    public void AddView(int roomId, IRoomView view)
    {
        views[roomId] = view;
        view.OnClickRoom += () => OnActionRoomButton(roomId, view);
        view.OnActionClick += type =>
        {
            // Selecting first makes this the current room, which the next call acts on; otherwise
            // the action would go to the room selected before.
            OnActionRoomButton(roomId, view);
            OnContollerButtonClick(type, view);
        };
        // The room has to be known to the house controller before its view is added, since the
        // result is not checked.
        var room = houseController.GetRoom(roomId)!;
        view.Constructor(tickManager, houseController, room, iconService, cameraControl, audioManager);
        view.OnSetSelectedView(null);
    }

    public Vector3 GetRoomPos(int roomId) => views.GetValueOrDefault(roomId)?.Position ?? Vector3.Zero;

    public void SelectRoom(int roomId)
    {
        // A room without a view is passed over, and the selection stays as it was.
        if (views.TryGetValue(roomId, out var view))
        {
            OnActionRoomButton(roomId, view);
        }
    }

    public void DeselectRoom()
    {
        Mark(null);
        buttonsController.DeselectRoom();
    }

    private void OnActionRoomButton(int roomId, IRoomView view)
    {
        if (cameraControl.IsMoved)
        {
            return;
        }

        Mark(view);
        currentRoomDynamic = houseController.GetRoom(roomId)!;
        buttonsController.SetRoom(currentRoomDynamic, view);
    }

    private void OnContollerButtonClick(RoomStaticButtonAcionType type, IRoomView? view)
    {
        if (cameraControl.IsMoved)
        {
            App.Log.Info("Camera moved");
            return;
        }

        if (currentRoomDynamic is not { } room)
        {
            return;
        }

        switch (type)
        {
            case RoomStaticButtonAcionType.Info:
                audioManager.PlayAudio(Sounds.Tap);
                UIService.OpenRoomInfoWindow(room);
                break;
            case RoomStaticButtonAcionType.Map:
                audioManager.PlayAudio(Sounds.Tap);
                UIService.OpenChaptersList();
                break;
            case RoomStaticButtonAcionType.Persons:
                audioManager.PlayAudio(Sounds.Tap);
                UIService.OpenListPersons();
                break;
            case RoomStaticButtonAcionType.Speedup:
                audioManager.PlayAudio(Sounds.Tap);
                houseController.SpeedupCurrentStatus(room.Id);
                break;
            case RoomStaticButtonAcionType.Collect:
                // No tap sound is played here, as AnswerCollection plays the reward sound once the
                // result is known to be good.
                houseController.CollectResourcesToInventory(room.Id, AnswerCollection);
                break;
            case RoomStaticButtonAcionType.Deselect:
                DeselectRoom();
                break;
        }
    }

    // Only a collection that the player asked for is answered: the collector may gather from a full storage every second.
    private void AnswerCollection(IRoomStateCallback result)
    {
        if (result.CodeError != ErrorCodes.None)
        {
            return;
        }

        audioManager.PlayAudio(Sounds.TapReward);
        // The produced figures are asked for only after the collection, so they show what stayed
        // behind. The view is looked up by the result's room, not by the current selection.
        if (result.AdditionalData is List<IInventoryItem> collected && views.GetValueOrDefault(result.RoomId) is { } view)
        {
            houseController.GetCountResourcesProduced(result.RoomId, production => SayWhatStayed(production, collected, view));
        }
    }

    // A room keeps after a collection only what storage had no room for, so whatever is left says that storage is full.
    private static void SayWhatStayed(IRoomStateCallback production, List<IInventoryItem> collected, IRoomView view)
    {
        if (production.AdditionalData is not List<IAdditionalDataGetResources> figures)
        {
            return;
        }

        // Only resources that were part of this collection count: if A and B were collected and
        // the room still holds none of A, 3 of B and 4 of C, the notice names B. Distinct names a
        // resource once even if several figures carry it.
        var heldBack = figures
            .Where(figure => figure.Count > 0 && collected.Exists(item => item.Item.resource_id == figure.ItemId))
            .Select(figure => figure.ItemId)
            .Distinct()
            .ToList();
        if (heldBack.Count > 0)
        {
            view.DisplayFullStorage(heldBack);
        }
    }

    private void OnCollectResources(IRoomStateCallback result)
    {
        // Other operations and unfinished or failed ones are skipped. Additional data of another
        // type reaches the view as null.
        if (result is { Operation: RoomOperation.GetResources, State: StateOperation.Success })
        {
            views.GetValueOrDefault(result.RoomId)?.DisplayCollectedResources(result.AdditionalData as List<IInventoryItem>);
        }
    }

    private void Mark(IRoomView? selected)
    {
        // Every view gets the same argument, so the one selected before learns of the change too.
        foreach (var view in views.Values)
        {
            view.OnSetSelectedView(selected);
        }
    }
}
