using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Progression.Quests.Listing;

/// <summary>The quest window, with a tab for the chapter's quests and one for the dailies.</summary>
public interface IQuestListWindowUIView : IViewUI
{
    event Action<IQuestDynamic>? OnClickActionQuestButton;

    event Action<NavigationBarQuestType>? OnClickNavBar;

    /// <summary>Takes the quests of both tabs, in the order of display, and the tab to show.</summary>
    void SetQuests(IReadOnlyList<IQuestDynamic> list, NavigationBarQuestType tab);

    /// <summary>Flies the items from the quest's row, if it has one.</summary>
    void SetReward(IQuestDynamic quest, IReadOnlyList<IInventoryItem> items);
}
