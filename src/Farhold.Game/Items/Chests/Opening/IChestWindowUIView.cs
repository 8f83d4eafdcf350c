using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Opening;

/// <summary>Shows a chest bursting open and its rewards lining up.</summary>
public interface IChestWindowUIView : IViewUI
{
    event Action? OnNextChestButtonClick;

    /// <summary>Starts an opening, in place of the one on display.</summary>
    void SetItems(List<IInventoryItem> items, string chestPrefabName);

    /// <summary>Says which chest the next button opens, and how many of it are held.</summary>
    void SetCountChest(int chestId, int count);

    void SetActiveNextButton(bool isActive);
}
