/*
 * Draws the title and buttons of the selected room, and rebuilds them when SetParams brings new
 * parameters or the language changes. The action buttons are destroyed and made anew each time,
 * while the one speed-up button is created in OnStarted and from then on only shown, hidden and
 * priced. The tick manager drives Tick, which asks the house controller for the room's running
 * operation, and ShowSpeedup applies the answer. Constructor has to run before OnStarted, which
 * uses the injected controller.
 */
using Farhold.Engine.Animation;
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Timing;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Rooms;
using Farhold.Game.House.RoomViews;
using Farhold.Game.House.Speedups;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.Selection;

/// <inheritdoc cref="IRoomButtonsView"/>
/// <remarks>It belongs to the outpost's scene, and not to the window manager.</remarks>
public sealed class RoomButtonsView : AbstractWindow, IRoomButtonsView, ITick
{
    public const string OpenRoomTab = "OpenRoomTab";

    private readonly List<SceneObject> createdButtons = [];

    private IRoomButtonsController roomButtonsController = null!;
    private IHouseController houseController = null!;
    private TickManager tickManager = null!;
    private ISpeedupStaticDataManager speedupDataManager = null!;
    private IIconService iconService = null!;
    private ButtonTextIcon speedUpButton = null!;
    private IRoomDynamicData? room;
    private IRoomView? roomView;

    // The room for which the opening animation last played.
    private IRoomDynamicData? previousRoom;

    public event Action<RoomStaticButtonAcionType, IRoomView?>? OnButtonClick;

    public event Action<RoomStaticButtonAcionType>? OnDeselectButtonClick;

    public Action<RoomStaticButtonAcionType>? OnSpeedupButtonClick { get; set; }

    public required SceneObject rootButtons { get; init; }

    public required Template buttonPrefab { get; init; }

    public required Template buttonSpeedupPrefab { get; init; }

    public required Label roomTitle { get; init; }

    public required SceneObject titlePlate { get; init; }

    public required StateAnimator animator { get; init; }

    [Inject]
    public void Constructor(
        IRoomButtonsController controller, IHouseController houseController, TickManager tickManager,
        ISpeedupStaticDataManager speedupDataManager, IIconService iconService)
    {
        roomButtonsController = controller;
        this.houseController = houseController;
        this.tickManager = tickManager;
        this.speedupDataManager = speedupDataManager;
        this.iconService = iconService;
        tickManager.Add(this);
    }

    public override void SetParams(ParamsWindow? prms)
    {
        room = prms?.GetParam<IRoomDynamicData?>("room");
        roomView = prms?.GetParam<IRoomView?>("roomView");
        UpdateUI();
    }

    public override void UpdateUI()
    {
        createdButtons.ForEach(button => button.Destroy());
        createdButtons.Clear();
        roomTitle.Text = room is null ? "" : RoomTexts.Title(room);
        titlePlate.SetActive(room is not null);
        // True only for a list with at least one entry, so a missing or empty list hides the row,
        // the speed-up button within it included.
        rootButtons.SetActive(room?.RoomStaticData.buttons is [_, ..]);
        if (room is null)
        {
            return;
        }

        foreach (var entry in room.RoomStaticData.buttons ?? [])
        {
            // Before it is unlocked a room offers just its Info button, captioned as build while
            // nothing runs and as manage once a Buy is running. After unlocking, each entry gets a
            // button.
            if (room.Unlocked || entry.button_action == RoomStaticButtonAcionType.Info)
            {
                var button = CreateButton(buttonPrefab, entry.button_action, entry.button_icon);
                // A room whose first build runs is managed from its window like a built one; "Build" would ask for it again.
                var isBuilt = room.Unlocked || room.State.Operation == RoomOperation.Buy;
                button.icon.Owner.Parent!.Containing(Kit.Text(CaptionOf(entry.button_action, isBuilt)));
                createdButtons.Add(button.Owner);
            }
        }

        // The action buttons were added after it, so it is moved back to the end of the row.
        speedUpButton.Owner.SetAsLastSibling();
        // Tick does not read its argument; calling it here asks for the speed-up state at once
        // instead of at the next tick.
        Tick(0);
        // A refresh of the same room, such as a status change, does not replay the opening.
        // Deselecting returns earlier and keeps previousRoom, so choosing that room again straight
        // away does not replay it either.
        if (room != previousRoom)
        {
            previousRoom = room;
            animator.SetTrigger(OpenRoomTab);
        }
    }

    public void Tick(float time)
    {
        if (room is not null)
        {
            houseController.GetCurrentStatus(room.Id, ShowSpeedup);
        }
    }

    public void OnDeselctRoom() => OnDeselectButtonClick?.Invoke(RoomStaticButtonAcionType.Deselect);

    protected override void OnStarted()
    {
        // The button has to exist before OnCreatedView, which at once calls back into SetParams
        // and so into UpdateUI.
        speedUpButton = CreateButton(buttonSpeedupPrefab, RoomStaticButtonAcionType.Speedup, Constants.Icons.SpeedupIcon);
        LOC.OnLocalisationChanged += UpdateUI;
        roomButtonsController.OnCreatedView(this);
    }

    /// <summary>
    /// Forgetting the room lets the opening play again after the view is enabled anew.
    /// </summary>
    protected override void OnDisabled() => previousRoom = null;

    protected override void OnDestroyed()
    {
        LOC.OnLocalisationChanged -= UpdateUI;
        roomButtonsController.OnDestoyView(this);
        tickManager.Remove(this);
    }

    private static string CaptionOf(RoomStaticButtonAcionType action, bool isBuilt) => action switch
    {
        RoomStaticButtonAcionType.Collect => "##room_button_collect",
        RoomStaticButtonAcionType.Map => "##room_button_map",
        RoomStaticButtonAcionType.Persons => "##room_button_persons",
        _ => isBuilt ? "##room_button_manage" : "##room_button_build",
    };

    private ButtonTextIcon CreateButton(Template template, RoomStaticButtonAcionType action, string icon)
    {
        var button = template.Instantiate<ButtonTextIcon>(rootButtons, ContainerManager.maxContainer);
        // The lambda reads roomView when pressed, not when made, so the speed-up button, created
        // once in OnStarted, still reports the room then shown.
        button.Constructor(() => OnButtonClick?.Invoke(action, roomView), "", icon);
        button.Owner.Named($"{action}").Target($"room_button_{action}".ToLowerInvariant());
        return button;
    }

    private void ShowSpeedup(IRoomStateCallback status)
    {
        // The button hides both when no operation runs and when no price is found for its time.
        var price = status.Operation == RoomOperation.None ? null : speedupDataManager.FindPrice(status.OperationTime);
        speedUpButton.Owner.SetActive(price is not null);
        if (price is not null)
        {
            speedUpButton.SetTitle(iconService.Price(price.item_id, price.item_count));
        }
    }
}
