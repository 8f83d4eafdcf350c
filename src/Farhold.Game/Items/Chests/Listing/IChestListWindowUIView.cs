using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Listing;

/// <summary>The chests that the player holds, each with its count.</summary>
public interface IChestListWindowUIView : IViewUI
{
    /// <summary>The item id of the chest that the player chose.</summary>
    event Action<int>? OnChestButtonClick;

    /// <summary>Takes live inventory entries, whose counts each refresh reads again.</summary>
    void SetList(List<IInventoryItem> chestList);
}
