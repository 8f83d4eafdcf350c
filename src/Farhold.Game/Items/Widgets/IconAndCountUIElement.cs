using Farhold.Engine.Drawing;
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Formatting;
using Farhold.Game.House.Builders;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.Items.Widgets;

/// <summary>An item's icon with a count. With a <see cref="LongPress"/> beside it, holding it shows the item's hint.</summary>
public class IconAndCountUIElement : Component
{
    // A count of this many or more may be too long for its cell even in the smallest letters.
    private const int LongCount = 10_000;

    private ItemStaticData? item;
    private bool isCountShort;

    public event Action? OnSelectButtonClick;

    public required Image Icon { get; init; }

    public required Label Count { get; init; }

    public Button? SelectButton { get; init; }

    public Label? TextButton { get; init; }

    /// <summary>The item id by which the element's owner finds it again.</summary>
    public int ResourcesId { get; private set; }

    /// <summary>The count last given to <see cref="SetCountItems"/>.</summary>
    public int CountVal { get; private set; }

    // Owners fill an element as soon as they have made it, often before it is active, so it finds its services itself.
    private static Container Services => ContainerManager.maxContainer;

    /// <summary>Shows an item with its icon, count and hint.</summary>
    public void Show(int itemId, int count)
    {
        SetItemId(itemId);
        SetResourcesId(itemId);
        SetIcon(itemId);
        SetCountItems(count);
    }

    /// <inheritdoc cref="Show(int, int)"/>
    public void Show(IInventoryItem line)
    {
        item = line.Item;
        SetResourcesId(item.resource_id);
        SetIcon(item.icon);
        SetCountItems(line.Count);
    }

    public void SetIcon(string iconName) => Services.Resolve<IIconService>().SetSpriteAsync(Icon, iconName);

    public void SetIcon(int itemId) => Services.Resolve<IIconService>().SetSpriteAsync(Icon, itemId);

    public void Set(Sprite? icon, int count)
    {
        Icon.Sprite = icon;
        SetCountItems(count);
    }

    public void SetCountItems(int count) => (Count.Text, CountVal, isCountShort) = ($"x{count.Written()}", count, false);

    /// <summary>
    /// Shows a bare number; for builders, how many of them are free. A double holds every count to the last figure.
    /// </summary>
    public void SetValue(double count)
    {
        var number = count.ToString("0.###");
        Count.Text = item?.resource_id == Constants.Items.Builder
            ? $"{Services.Resolve<IBuildersManager>().FreeBuildersCount}/{number}"
            : number;
    }

    public void SetResourcesId(int id) => ResourcesId = id;

    /// <summary>Says which item the hint is about.</summary>
    public void SetItemId(int id) => item = Services.Resolve<IItemStaticDataManager>().GetItemInfo(id);

    public void SetActiveButton(bool isActive) => SelectButton?.Interactable = isActive;

    public void SetButtonText(string textButton) => TextButton?.Text = textButton;

    public void OnHold()
    {
        if (item is not null)
        {
            UIService.OpenItemDescriptionHint(item);
        }
    }

    // A hoard too long to write out in the cell, even in its smallest letters, is written short: "x2.15B".
    protected override void OnLateUpdate()
    {
        if (!isCountShort && CountVal >= LongCount && Count.RectTransform.Rect.Width > 0 && Count.Layout.Overflows)
        {
            (Count.Text, isCountShort) = ($"x{CountVal.ToGoodString()}", true);
        }
    }

    protected override void OnCreated()
    {
        SelectButton?.Clicked += () => OnSelectButtonClick?.Invoke();
        Owner.Get<LongPress>()?.Held += OnHold;
    }
}
