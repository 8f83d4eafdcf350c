/*
 * Merges a chapter's quests, the dailies and the claimable chapter quests into one sorted list for
 * the view. SetData stores the chapter id that BuildList reads, so it has to run before the window
 * opens. Clicks on a row's button go straight to the quest controller, whose events come back here
 * to sort the list again, build it anew or fly the rewards.
 */
using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Progression.Quests.Listing;

/// <summary>The controller of the quest window.</summary>
public interface IQuestListWindowUIController : IControllerUI<IQuestListWindowUIView>;

/// <summary>Lists one chapter's quests, the dailies, and whatever else waits to be claimed.</summary>
public sealed class QuestListUIController(IQuestController questController, IInventoryController inventoryController)
    : ControllerUI<IQuestListWindowUIView>, IQuestListWindowUIController
{
    private List<IQuestDynamic> quests = [];
    private NavigationBarQuestType currentNavTab = NavigationBarQuestType.Chapters;
    private int chapterId;

    public override void SetData(ParamsWindow data) => chapterId = data.GetParam("ChapterId", 0);

    public override void OnDestoyView(IQuestListWindowUIView view)
    {
        view.OnClickActionQuestButton -= questController.ActionButtonQuest;
        questController.OnQuestChangeStatus -= OnQuestChange;
        questController.OnQuestRewarded -= OnQuestReward;
        questController.OnNewDailyQuests -= BuildList;
    }

    protected override void OnOpened()
    {
        View.OnClickActionQuestButton += questController.ActionButtonQuest;
        View.OnClickNavBar += tab => currentNavTab = tab;
        questController.OnQuestChangeStatus += OnQuestChange;
        questController.OnQuestRewarded += OnQuestReward;
        questController.OnNewDailyQuests += BuildList;
        BuildList();
    }

    /// <summary>
    /// The sources overlap: a claimable quest of this chapter is in the first and the third. Union
    /// keeps one of each, at the place where it was first met.
    /// </summary>
    private void BuildList() => Show(questController.GetChapterQuests(chapterId)
        .Union(questController.GetDailyQuests())
        .Union(questController.GetAllChapterQuests().Where(quest => quest.IsClaimable)));

    // Claimable first, claimed last; the sort is stable.
    private void Show(IEnumerable<IQuestDynamic> listed)
    {
        // The sort is finished into a new list before the field is replaced, so OnQuestChange can
        // pass in the field itself.
        quests = [.. listed.OrderByDescending(quest => quest.IsClaimable).ThenBy(quest => quest.IsEnded)];
        View.SetQuests(quests, currentNavTab);
    }

    private void OnQuestChange(IQuestDynamic quest)
    {
        // Only a listed quest needs a redraw, and the same set is just sorted again.
        if (quests.Contains(quest))
        {
            Show(quests);
        }
    }

    private void OnQuestReward(IQuestDynamic quest) => View.SetReward(
        quest, quest.StaticData.rewards.ConvertAll(each => inventoryController.CreateItem(each.item_id, each.count)));
}
