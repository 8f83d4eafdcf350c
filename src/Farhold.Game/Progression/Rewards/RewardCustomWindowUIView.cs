/*
 * Puts the texts and the items of one reward into a window whose parts were set when it was built.
 * The controller calls ShowRewards on opening, and the row animates the cards by itself.
 */
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Progression.Rewards;

/// <inheritdoc cref="IIRewardCustomWindowUIView"/>
public sealed class RewardCustomWindowUIView : AbstractWindow, IIRewardCustomWindowUIView
{
    public required Label titleLable { get; init; }

    public required Label btnLable { get; init; }

    public required Button BtnClose { get; init; }

    public required RewardDemonstratorView rewardDemonstrator { get; init; }

    public void ShowRewards(IReadOnlyList<IInventoryItem> items, string titleText, string btnText)
    {
        titleLable.Text = titleText;
        btnLable.Text = btnText;
        rewardDemonstrator.ShowRewardItems(items);
    }

    /// <summary>
    /// Nothing to refresh: the content changes only through ShowRewards.
    /// </summary>
    public override void UpdateUI()
    {
    }
}
