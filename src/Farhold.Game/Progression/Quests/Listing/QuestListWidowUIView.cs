/*
 * Shows the quests of one tab as rows and keeps a countdown to the next day on the daily tab.
 * SetQuests stores the list and the tab, then UpdateUI destroys the old rows and makes one for
 * each quest that TabOf assigns to that tab. A click on a tab takes the same path after telling
 * the listeners. A language change rebuilds the rows too, because their texts are translated only
 * while a row is being made.
 */
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Formatting;
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Progression.Quests.Listing;

/// <inheritdoc cref="IQuestListWindowUIView"/>
public sealed class QuestListWidowUIView : AbstractWindow, IQuestListWindowUIView
{
    private readonly List<QuestUIElementView> questViews = [];

    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly ITimeManager timeManager = null!;

    /// <summary>
    /// Holds the quests of both tabs, so switching tabs only filters this list again and asks
    /// nobody for data.
    /// </summary>
    private IReadOnlyList<IQuestDynamic> quests = [];
    private NavigationBarQuestType currentBarType;

    public event Action<IQuestDynamic>? OnClickActionQuestButton;

    public event Action<NavigationBarQuestType>? OnClickNavBar;

    /// <summary>Makes a <see cref="QuestUIElementView"/>.</summary>
    public required Template rowTemplate { get; init; }

    public required SceneObject rootQuestList { get; init; }

    public required ScrollView scroll { get; init; }

    public required SceneObject noElementsWarning { get; init; }

    public required IReadOnlyList<TabConfig> navigationTabs { get; init; }

    public void SetQuests(IReadOnlyList<IQuestDynamic> list, NavigationBarQuestType tab)
    {
        (quests, currentBarType) = (list, tab);
        FindTab(tab)?.SetSelected();
        UpdateUI();
    }

    public void SetReward(IQuestDynamic quest, IReadOnlyList<IInventoryItem> items)
    {
        // Rows exist only for the tab on show, so a reward for a quest of the other tab finds no
        // row and nothing flies.
        if (questViews.Find(row => row.QuestId == quest.Id) is { } row)
        {
            UIService.SetRewardItems(items, row.GetRewardPosition());
        }
    }

    public override void UpdateUI()
    {
        // The row objects must be destroyed before the list is cleared, since the list is what
        // leads to them.
        questViews.ForEach(row => row.Owner.Destroy());
        questViews.Clear();
        questViews.AddRange(quests.Where(quest => TabOf(quest) == currentBarType).Select(CreateRow));
        // The notice follows the current tab alone: it shows when this tab is empty even if the
        // other one has quests.
        noElementsWarning.SetActive(questViews.Count == 0);
    }

    // The settings can be opened over the window, and the language changed there.
    protected override void OnEnabled() => LOC.OnLocalisationChanged += Relocalise;

    protected override void OnDisabled() => LOC.OnLocalisationChanged -= Relocalise;

    protected override void OnStarted()
    {
        foreach (var (type, tabView) in navigationTabs)
        {
            tabView.OnTabSelected = _ => OnTabSelected(type);
        }

        if (FindTab(NavigationBarQuestType.Daily) is { } daily)
        {
            // The loop in CountDown has no end of its own, so it is started once here and not in
            // UpdateUI, which runs many times.
            StartRoutine(CountDown(daily));
        }
    }

    // The daily tab says it again at once, not at the countdown's next second.
    private void Relocalise()
    {
        UpdateUI();
        if (FindTab(NavigationBarQuestType.Daily) is { } daily)
        {
            ShowTimeToNextDay(daily);
        }
    }

    private static NavigationBarQuestType TabOf(IQuestDynamic quest) =>
        quest.IsDaily ? NavigationBarQuestType.Daily : NavigationBarQuestType.Chapters;

    private TabToggleUIItemView? FindTab(NavigationBarQuestType type) =>
        navigationTabs.FirstOrDefault(tab => tab.type == type)?.tabView;

    private void OnTabSelected(NavigationBarQuestType type)
    {
        // Set before UpdateUI, which filters by it. The event lets the controller remember the tab
        // too; otherwise its next SetQuests would switch the window back to the old one.
        currentBarType = type;
        OnClickNavBar?.Invoke(type);
        UpdateUI();
        scroll.ScrollTo(0);
    }

    private IEnumerator<Wait> CountDown(TabToggleUIItemView tab)
    {
        while (true)
        {
            ShowTimeToNextDay(tab);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Translates the phrase on each call, so a call right after a language change is enough to
    /// show the new text.
    /// </summary>
    private void ShowTimeToNextDay(TabToggleUIItemView tab) =>
        tab.SetText($"{LOC._("Ежедневные")}\n{timeManager.TimeToNextDay.ToGoodText()}");

    private QuestUIElementView CreateRow(IQuestDynamic quest)
    {
        // The bar shows count divided by target: 3 of 5 fills 0.6 of it. A target of 0 can't be
        // divided by, so the bar is then shown full.
        var target = quest.StaticData.quest_counter;
        var row = rowTemplate.Instantiate<QuestUIElementView>(rootQuestList, ContainerManager.maxContainer)
            .SetQuestId(quest.Id)
            .SetTitle(quest.StaticData.description)
            .SetIcon(quest.StaticData.icon)
            .SetReward(string.Join(' ', quest.StaticData.rewards.Select(RewardText)))
            .SetProgessBarClamp(target == 0 ? 1 : quest.Count / target, $"{quest.Count.Written()}/{target.Written()}")
            .SetButton(quest.IsClaimable)
            .SetActiveButton(!quest.IsEnded)
            .SetEnded(quest.IsEnded);
        // The handler holds the quest itself, so listeners get the shared live object and not a
        // copy or an id.
        row.OnButtonClick += () => OnClickActionQuestButton?.Invoke(quest);
        return row;
    }

    /// <summary>
    /// The link tag carries the item's id around its icon, and the count follows outside it: item 7
    /// gives link=7, then "x" and the amount.
    /// </summary>
    private string RewardText(QuestReward reward) =>
        $"<size=60><link={reward.item_id}>{iconService.GetTextIcon(reward.item_id)}</link></size>x{reward.count.Written()}";

    /// <summary>A tab and the quests that it shows.</summary>
    public sealed record TabConfig(NavigationBarQuestType type, TabToggleUIItemView tabView);
}
