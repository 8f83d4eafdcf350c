using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.TitleBar;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Progression.Rewards;

/// <summary>The layer in which rewards fly to their counters.</summary>
public interface IRewardsAnimScreenUIView : IViewUI
{
    void SetTitlePanel(ITitlePanelView panel);

    /// <param name="items">Already given; those that are missing, empty or not visible fly nothing.</param>
    /// <param name="startPosition">In screen pixels, as the position of any interface element is.</param>
    void SetItems(IReadOnlyList<IInventoryItem?> items, Vector3 startPosition);
}
