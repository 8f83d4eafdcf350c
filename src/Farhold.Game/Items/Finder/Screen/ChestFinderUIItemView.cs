/*
 * Fills a card from one inventory entry and reports a tap on its button with the item's id.
 * SetData must come before UpdateUI or a tap, since both read the entry it stores. The entry is
 * kept, not its count, so UpdateUI alone redraws a changed count.
 */
using Farhold.Game.Core.Formatting;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Shop.Offers;

namespace Farhold.Game.Items.Finder.Screen;

/// <summary>The finder's card of a chest that the player holds.</summary>
public sealed class ChestFinderUIItemView : Component
{
    [Inject] private readonly IChestController chestController = null!;

    public event Action<int>? OnBtnOpenChest;

    public required Label titleText { get; init; }

    public required OfferPicture picture { get; init; }

    public required Label countText { get; init; }

    public required Button openChestBtn { get; init; }

    /// <summary>The chest's live inventory entry.</summary>
    public IInventoryItem chestItemData { get; private set; } = null!;

    public void SetData(IInventoryItem chest)
    {
        chestItemData = chest;
        var table = chestController.GetChestInfo(chest.Item.resource_id);
        // Without a chest record, or with an empty banner_icon in it, the item's own icon is
        // shown; a missing prefab name becomes "".
        picture.Show(table is { banner_icon: not "" } ? table.banner_icon : chest.Item.icon, table?.banner_prefab ?? "");
        UpdateUI();
    }

    public void UpdateUI()
    {
        titleText.Text = LOC._(chestItemData.Item.name);
        countText.Text = string.Format(LOC._("##finder_held"), chestItemData.Count.Written());
    }

    protected override void OnCreated() => openChestBtn.Clicked += () => OnBtnOpenChest?.Invoke(chestItemData.Item.resource_id);
}
