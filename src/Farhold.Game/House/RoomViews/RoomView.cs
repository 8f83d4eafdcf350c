/*
 * Draws one room of the outpost and reports taps on it. Constructor hands over the room and the
 * services, and has to run before they are used. Tick then asks the house for status and
 * production, whose answers arrive in ShowProgress and ShowProduction, while UpdateStatus redraws
 * name and level when the room or the language changes. The collect button gives way to a rising
 * full-storage note, and returns through a fresh tick when the note is done. OnDestroyed
 * unsubscribes and clears the room, which turns later ticks into no-ops.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.Core;
using Farhold.Game.Core.Timing;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Panning;
using Farhold.Game.House.Production;
using Farhold.Game.House.Rooms;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Effects;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.House.RoomViews;

/// <inheritdoc cref="IRoomView"/>
public sealed class RoomView : Component, IRoomView, ITick
{
    /// <summary>
    /// The icons now on the collect button, by item id.
    /// </summary>
    private readonly Dictionary<int, IconAndCountUIElement> resourcesInstatiated = [];

    private IHouseController houseController = null!;
    private TickManager tickManager = null!;
    private IIconService iconService = null!;
    private CameraControll cameraControll = null!;
    private IAudioManager audioManager = null!;
    /// <summary>
    /// Null before Constructor and after OnDestroyed; Tick and UpdateStatus then return without
    /// doing anything.
    /// </summary>
    private IRoomDynamicData? room;

    // Work was seen running, and its end has not been celebrated yet.
    private bool operationFlag;

    // The items of the full-storage note that is rising, so that it can follow the language.
    private IReadOnlyList<int> heldBack = [];
    private BubbleInformationUIElement? fullStorageNote;

    public event Action? OnClickRoom;

    public event Action<RoomStaticButtonAcionType>? OnActionClick;

    /// <summary>Shown while the room is built.</summary>
    public required SceneObject activeObject { get; init; }

    /// <summary>Shown while it is not.</summary>
    public required SceneObject disableObject { get; init; }

    /// <summary>On an idle, unbuilt room: whether the command centre allows building it.</summary>
    public required Image buildSign { get; init; }

    public required SceneObject selectedObject { get; init; }

    public required Label roomName { get; init; }

    public required Label roomLevel { get; init; }

    /// <summary>The whole room's tap area.</summary>
    public required Button actionButton { get; init; }

    /// <summary>Everything that shows while work is running.</summary>
    public required SceneObject progressBar { get; init; }

    public required Image progressBarImage { get; init; }

    public required Label progressBarText { get; init; }

    public required Button resourcesButton { get; init; }

    /// <summary>One icon of the collect button.</summary>
    public required Template resourcePrefab { get; init; }

    /// <summary>An effect that removes itself.</summary>
    public required Template finishBuildingPrefab { get; init; }

    /// <summary>Where notes about the room rise from, below its centre; it stays while the collect button is hidden.</summary>
    public required SceneObject noticeRoot { get; init; }

    /// <summary>A note that rises, fades and removes itself.</summary>
    public required Template fullStoragePrefab { get; init; }

    public Vector3 Position => Transform.Position;

    /// <summary>
    /// A note that is already doomed no longer counts, even while it is still alive, so it cannot
    /// hold the collect button back.
    /// </summary>
    private bool IsNoteRising => fullStorageNote.IsAlive() && !fullStorageNote.Owner.IsDoomed;

    private static bool AlwaysShowsResources => UIService.TutorailUIStatesContainer.IsAlwaysShowResourceIconsFromBase;

    public void Constructor(
        TickManager tickManager, IHouseController houseController, IRoomDynamicData room, IIconService iconService,
        CameraControll cameraControll, IAudioManager audioManager)
    {
        this.tickManager = tickManager;
        this.houseController = houseController;
        this.room = room;
        this.iconService = iconService;
        this.cameraControll = cameraControll;
        this.audioManager = audioManager;

        Owner.Name = $"Room [{LOC._(room.RoomStaticData.name)}] Id [{room.Id}]";
        // The target names carry the room's id, which tells rooms from one template apart: room 7
        // gets room_7 and collect_resources_7.
        actionButton.Owner.Target($"room_{room.Id}");
        resourcesButton.Owner.Target($"collect_resources_{room.Id}");
        // These three subscriptions and the tick registration are undone in OnDestroyed; a new one
        // needs its counterpart there.
        room.OnUpdateStatus += UpdateStatus;
        LOC.OnLocalisationChanged += UpdateStatus;
        LOC.OnLocalisationChanged += WordFullStorage;
        tickManager.Add(this);
        UpdateStatus();
    }

    public void Tick(float time)
    {
        if (room is not null)
        {
            houseController.GetCurrentStatus(room.Id, ShowProgress);
            houseController.GetCountResourcesProduced(room.Id, ShowProduction);
        }
    }

    public void UpdateStatus()
    {
        if (room is null)
        {
            return;
        }

        activeObject.SetActive(room.Unlocked);
        disableObject.SetActive(!room.Unlocked);
        roomName.Text = LOC._(room.RoomStaticData.name);
        roomName.Color = room.Unlocked ? Color.White : Theme.Muted;
        roomLevel.Text = $"{room.Level}";
        roomLevel.Owner.SetActive(room.Level > 0);
        // Asked here as well as on the tick, because the build sign depends on whether the room is
        // unlocked and would otherwise lag behind the picture.
        houseController.GetCurrentStatus(room.Id, ShowProgress);
    }

    /// <summary>
    /// The tutorial's switches have the last word. Otherwise the button keeps away while a note rises over the room: what a
    /// collection leaves behind would bring it back into the note's path.
    /// </summary>
    public void SetResourceButtonActive(bool isActive) => resourcesButton.Owner.SetActive(
        AlwaysShowsResources
        || (isActive && !IsNoteRising && UIService.TutorailUIStatesContainer.IsCanShowResourceIconsFromBase));

    /// <summary>Keeps one icon on the collect button for each listed item.</summary>
    public void SetResourcesIcons(IReadOnlyList<IAdditionalDataGetResources> figures)
    {
        // Removing entries inside this loop is allowed, as Dictionary.Remove leaves a running
        // enumeration valid in modern .NET. Adding one here would make it throw.
        foreach (var (itemId, icon) in resourcesInstatiated)
        {
            if (figures.All(figure => figure.ItemId != itemId))
            {
                resourcesInstatiated.Remove(itemId);
                icon.Owner.Destroy();
            }
        }

        // The filter is lazy and tests each figure as the loop reaches it, so a second figure with
        // the same item id finds the icon in place and is skipped.
        foreach (var figure in figures.Where(figure => !resourcesInstatiated.ContainsKey(figure.ItemId)))
        {
            var icon = resourcePrefab.Instantiate<IconAndCountUIElement>(resourcesButton.Owner);
            icon.Owner.Require<GlowIconUIView>().SetGlow(figure.ItemId);
            icon.SetIcon(iconService.GetIconName(figure.ItemId));
            resourcesInstatiated[figure.ItemId] = icon;
        }
    }

    public void OnClickRoomButton() => OnClickRoom?.Invoke();

    public void OnClickActionButton(RoomStaticButtonAcionType type)
    {
        // While the camera counts as moved, the tap is taken as part of a drag and collects
        // nothing.
        if (!cameraControll.IsMoved)
        {
            // Hidden before the handlers run, so the button does not linger until the next tick.
            // Where the tutorial always shows resources it stays.
            SetResourceButtonActive(false);
            OnActionClick?.Invoke(type);
        }
    }

    public void OnSetSelectedView(IRoomView? view)
    {
        var isSelected = view == this;
        // The sound plays only on the change from unselected to selected, so telling the selected
        // room again is silent. The check has to come before the marker is switched.
        if (isSelected && !selectedObject.ActiveSelf)
        {
            audioManager.PlayAudio(room?.RoomStaticData.select_sound);
        }

        selectedObject.SetActive(isSelected);
    }

    public void DisplayCollectedResources(IReadOnlyList<IInventoryItem>? items)
    {
        // The rewards start from the button's place on the screen, so this needs a living button
        // and a main camera; without them nothing is shown.
        if (items is not null && resourcesButton.Owner.IsAlive() && Camera.Main is { } camera)
        {
            UIService.SetRewardItems(items, camera.WorldToScreen(resourcesButton.Transform.Position));
        }
    }

    public void DisplayFullStorage(IReadOnlyList<int> itemIds)
    {
        // The latest note is the one that counts; two would cover each other.
        foreach (var earlier in noticeRoot.FindAllBelow<BubbleInformationUIElement>().ToList())
        {
            earlier.Owner.Destroy();
        }

        // The items and the note both have to be stored before WordFullStorage, which reads the
        // two fields.
        heldBack = itemIds;
        var note = fullStorageNote = fullStoragePrefab.Instantiate<BubbleInformationUIElement>(noticeRoot);
        WordFullStorage();
        note.Show();
        note.uiAnimation.onComplete += () =>
        {
            // Only the latest note clears the field; the end of an older one must not make a newer
            // note count as gone. With the field null, the tick can bring the collect button back
            // at once if something is ready.
            if (fullStorageNote == note)
            {
                fullStorageNote = null;
                Tick(0);
            }
        };
    }

    protected override void OnStarted()
    {
        actionButton.Clicked += OnClickRoomButton;
        resourcesButton.Clicked += () => OnClickActionButton(RoomStaticButtonAcionType.Collect);
        // Goes through the common rule instead of hiding the button outright, so the tutorial's
        // switch holds from the start. The tick after it fills in the real state.
        SetResourceButtonActive(false);
        Tick(0);
    }

    protected override void OnDestroyed()
    {
        // Without a room nothing was subscribed, or it has been undone already.
        if (room is null)
        {
            return;
        }

        room.OnUpdateStatus -= UpdateStatus;
        LOC.OnLocalisationChanged -= UpdateStatus;
        LOC.OnLocalisationChanged -= WordFullStorage;
        tickManager.Remove(this);
        room = null;
    }

    private void WordFullStorage()
    {
        // A change of language also leads here, often with no note on screen, and the field can
        // still hold one that has been destroyed.
        if (fullStorageNote is not null && fullStorageNote.Owner.IsAlive())
        {
            fullStorageNote.SetInformation(
                $"{string.Concat(heldBack.Select(iconService.GetTextIcon))} {LOC._("##storage_full")}");
        }
    }

    /// <summary>
    /// The cast gives a fraction: 3 of 4 is 0.75, where whole-number division would give 0. A share
    /// exactly equal to ReadyShare is not ready yet.
    /// </summary>
    private static bool IsReady(IAdditionalDataGetResources figure) =>
        (float)figure.Count / figure.MaxLimit > AdditionalDataGetResources.ReadyShare;

    private void ShowProgress(IRoomStateCallback status)
    {
        // The house announces the end of work while its timer still exists, so the operation tells, and not the state.
        var isWorking = status.Operation != RoomOperation.None;
        // Work whose time has run out hides the bar, though it still counts as working below until
        // the operation is None.
        progressBar.SetActive(isWorking && status.OperationTime > TimeSpan.Zero);
        if (progressBar.ActiveSelf)
        {
            progressBarText.Text = $"{iconService.GetTextIcon(Constants.Icons.ClockIcon)} {status.OperationTime.ToGoodText()}";
            // The bar fills as time passes: 15 seconds left of 60 give 1 - 0.25 = 0.75. The clamp
            // also covers a time left above the full time, and a full time of zero, whose infinite
            // quotient ends as an empty bar.
            progressBarImage.FillAmount = Math.Clamp(1 - (float)(status.OperationTime / status.FullOperationTime), 0, 1);
        }

        buildSign.Owner.SetActive(!status.Room.Unlocked && !isWorking);
        if (buildSign.Owner.ActiveSelf)
        {
            // Asked again on each pass, so the lock turns into the build sign once the house
            // allows it.
            var isAllowed = houseController.CheckToUpgrade(status.RoomId);
            buildSign.Sprite = Theme.Icon(isAllowed ? "ui_build" : "ui_lock");
            buildSign.Color = isAllowed ? Color.White : Theme.Muted;
        }

        // True only on the first pass after work was seen to end, so the effect plays once. A room
        // that is idle from the start plays none, as the flag begins false.
        if (operationFlag && !isWorking)
        {
            finishBuildingPrefab.Instantiate(Owner);
        }

        // Has to follow the check above, which needs the value of the pass before.
        operationFlag = isWorking;
    }

    private void ShowProduction(IRoomStateCallback production)
    {
        if (production.AdditionalData is not List<IAdditionalDataGetResources> figures)
        {
            // Not even the tutorial offers a collection where nothing is produced.
            resourcesButton.Owner.SetActive(false);
            return;
        }

        // Added up as long, because Sum over int throws when the total goes past int.MaxValue.
        var isEmpty = figures.Sum(figure => (long)figure.Count) <= 0;
        // With nothing stored the list is empty even for the tutorial. Otherwise the tutorial gets
        // every figure, and normal play only those beyond ReadyShare.
        var ready = isEmpty ? [] : AlwaysShowsResources ? figures : figures.FindAll(IsReady);
        if (ready.Count > 0)
        {
            // Raised on each pass while something is ready, not just on the first, so listeners
            // have to bear repeats.
            houseController.OnResourcesReadyToCollect?.Invoke(production.Room);
        }

        SetResourceButtonActive(ready.Count > 0);
        // Icons are matched only while the button shows. Behind a hidden button they may be out of
        // date, and are put right here on the pass that shows it again.
        if (resourcesButton.Owner.ActiveSelf)
        {
            SetResourcesIcons(ready);
        }
    }
}
