using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Contents;

/// <inheritdoc cref="IChestInformationUIView"/>
public sealed class ChestInformationWindowUIView : AbstractWindow, IChestInformationUIView
{
    [Inject] private readonly IInventoryController inventoryController = null!;
    [Inject] private readonly IIconService iconService = null!;

    public required Template itemsGroupUIElementPrefab { get; init; }

    public required Template titledItemsGroupUIElement { get; init; }

    public required Label title { get; init; }

    public required Label description { get; init; }

    public required Image picture { get; init; }

    public required SceneObject scrollRoot { get; init; }

    public required Button closeButton { get; init; }

    public required Button buyButton { get; init; }

    public override void SetParams(ParamsWindow? prms)
    {
        if (ParamsWindow.Parse<Parameters>(prms).ChestData is { } chest)
        {
            Initialize(chest);
        }
    }

    public override void UpdateUI()
    {
    }

    protected override void OnCreated()
    {
        closeButton.Clicked += Close;
    }

    private void Initialize(ChestData chest)
    {
        var item = inventoryController.GetByItemId(chest.chest_id).Item;
        title.Text = LOC._(item.name);
        description.Text = LOC._(item.description);
        iconService.SetSpriteAsync(picture, item.icon);
        CreateItemsGroups(chest.items);
    }

    private void CreateItemsGroups(List<ChestDataItem> rows)
    {
        foreach (var group in rows.GroupBy(row => row.group))
        {
            var template = group.Key == ChestDataItem.Ungrouped ? itemsGroupUIElementPrefab : titledItemsGroupUIElement;
            var element = template.Instantiate<ItemsGroupUIElement>(scrollRoot);
            (element as TitledItemsGroupUIElement)?.SetOrder(group.Key);
            element.Initialize(group, inventoryController);
        }
    }

    /// <summary>What the window is about.</summary>
    public sealed class Parameters
    {
        /// <summary>The chest's drop table.</summary>
        public ChestData? ChestData;
    }
}
