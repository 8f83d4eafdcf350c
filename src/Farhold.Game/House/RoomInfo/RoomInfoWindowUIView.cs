/*
 * Puts the room window's content on its widgets and passes on the events of its buttons. SetRoom
 * picks one of two layouts, the ward for a room with a hospital attribute or rows of lines for the
 * others, and rebuilds the attribute lines on each call. SetCost and SetCurrentUpgradeInfo touch
 * only the button and the work line, so the controller can call them on every tick.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.House.Attributes;
using Farhold.Game.House.Rooms;
using Farhold.Game.House.RoomViews;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.RoomInfo;

/// <inheritdoc cref="IRoomInfoWindowUIView"/>
public sealed class RoomInfoWindowUIView : AbstractWindow, IRoomInfoWindowUIView
{
    private const int LinesInRow = 2;

    [Inject] private IIconService spriteManager = null!;

    /// <summary>
    /// Handlers go straight to the button's own event, so no list of them is kept here.
    /// </summary>
    public event Action? OnLevelUpClick
    {
        add => upgradeLevelButton.OnButtonClick += value;
        remove => upgradeLevelButton.OnButtonClick -= value;
    }

    public event Action<int>? OnSpeedUpRecoverClick
    {
        add => personInHospitalScroller.OnCureClick += value;
        remove => personInHospitalScroller.OnCureClick -= value;
    }

    public required Label title { get; init; }

    public required Label description { get; init; }

    public required Image picture { get; init; }

    public required ButtonLock upgradeLevelButton { get; init; }

    /// <summary>Holds the rows of attribute lines.</summary>
    public required SceneObject upperRoot { get; init; }

    /// <summary>Holds the hospital's attribute lines, under its wounded.</summary>
    public required SceneObject bottomRoot { get; init; }

    public required Template horizontalGroupPrefab { get; init; }

    /// <summary>Makes a <see cref="RoomInfoElement"/>.</summary>
    public required Template genericElementPrefab { get; init; }

    public required WoundedList personInHospitalScroller { get; init; }

    public required SceneObject upgradeGroup { get; init; }

    public required Label upgradeText { get; init; }

    /// <summary>
    /// Does nothing, as the content comes in through SetRoom, SetCost and SetCurrentUpgradeInfo.
    /// </summary>
    public override void UpdateUI()
    {
    }

    public void SetRoom(IRoomDynamicData roomDynamic)
    {
        var record = roomDynamic.RoomStaticData;
        var attributes = roomDynamic.RoomAttributeComponents;
        // The layout goes by the type of the attributes and not by the room's id; one hospital
        // attribute is enough.
        var isHospital = attributes.Exists(attribute => attribute is IRoomHospitalHealthBoostAttributeComponent);
        title.Text = RoomTexts.Title(roomDynamic);
        description.Text = LOC._(record.description);
        // Loaded only while the picture is empty, because SetRoom runs again on each house
        // callback and change of language. The view therefore keeps its first picture, which
        // relies on it showing one room for its whole life.
        picture.Sprite ??= Sprite.Load(RoomLook.Load(RoomLook.Folder + record.prefab).picture);

        // The wounded need the picture's room.
        picture.Owner.SetActive(!isHospital);
        personInHospitalScroller.Owner.SetActive(isHospital);
        // Both holders are emptied before lines are added, or a repeated call would show them
        // twice.
        bottomRoot.DestroyChildren();
        bottomRoot.SetActive(isHospital);
        upperRoot.DestroyChildren();
        upperRoot.SetActive(!isHospital && attributes.Count > 0);
        if (isHospital)
        {
            attributes.ForEach(attribute => CreateElement(attribute, bottomRoot));
            return;
        }

        foreach (var pair in attributes.Chunk(LinesInRow))
        {
            // A lone attribute stands in the middle. With three, the rows hold two and one, and
            // the last starts at the left, under the first.
            var row = horizontalGroupPrefab.Instantiate(upperRoot).Aligned(attributes.Count == 1 ? Anchor.Center : Anchor.Left);
            Array.ForEach(pair, attribute => CreateElement(attribute, row));
        }
    }

    public void SetCost(string cost, string buttonText, bool isLock, string lockText)
    {
        upgradeLevelButton.SetCost(cost);
        upgradeLevelButton.SetTextButton(buttonText);
        // Both branches are needed, since the same button can go from locked to unlocked while the
        // window is open. The lock text is used only when locked.
        if (isLock)
        {
            upgradeLevelButton.SetLock(lockText);
        }
        else
        {
            upgradeLevelButton.SetUnlock();
        }
    }

    public void SetCurrentUpgradeInfo(bool isActive, string text)
    {
        upgradeGroup.SetActive(isActive);
        upgradeText.Text = text;
    }

    /// <summary>
    /// The line has no injected services, so it gets the icon service as an argument.
    /// </summary>
    private void CreateElement(IRoomAttributeComponent attribute, SceneObject parent) =>
        genericElementPrefab.Instantiate<RoomInfoElement>(parent).Show(attribute, spriteManager);
}
