using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Progression.Rewards;

/// <summary>A window with a title, a row of rewards and one button.</summary>
public interface IIRewardCustomWindowUIView : IViewUI
{
    void ShowRewards(IReadOnlyList<IInventoryItem> items, string titleText, string btnText);
}
