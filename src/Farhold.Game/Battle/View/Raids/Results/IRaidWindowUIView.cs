using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.View.Raids.Results;

/// <summary>Shows what the last raid gave, and offers another.</summary>
public interface IRaidWindowUIView : IViewUI
{
    event Action? OnRaidButtonClick;

    /// <summary>Shows the price and the attempts left, or no button for a battle that cannot be raided.</summary>
    void ShowRaidInfo(IBattleBrawlDynamicData battle);

    void ShowRewardAnimation(IReadOnlyList<IInventoryItem> items);
}
