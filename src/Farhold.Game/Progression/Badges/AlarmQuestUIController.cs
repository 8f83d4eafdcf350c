/*
 * Drives an AlarmUIElement from the quests: it evaluates once on start, then whenever a quest
 * changes status or new daily quests arrive, and shows or hides the badge. Unlike an item badge it
 * shows no number, because only the presence of an unclaimed reward matters here.
 */
using Farhold.Game.Progression.Quests;

namespace Farhold.Game.Progression.Badges;

/// <summary>Keeps a badge on while a quest's reward waits to be claimed.</summary>
public sealed class AlarmQuestUIController : Component
{
    [Inject] private readonly IQuestController questController = null!;

    private bool isListening;

    public required AlarmUIElement alarm { get; init; }

    /// <summary><see cref="NavigationBarQuestType.None"/> watches all quests.</summary>
    public NavigationBarQuestType typeToObserve { get; init; }

    /// <summary>
    /// A type without a case of its own counts as 0, which keeps the badge hidden.
    /// </summary>
    private int Unclaimed => typeToObserve switch
    {
        NavigationBarQuestType.None => questController.GetCountNoRewardedAllQuests(),
        NavigationBarQuestType.Chapters => questController.GetCountNoRewardedChapterQuests(),
        NavigationBarQuestType.Daily => questController.GetCountNoRewardedDailyQuests(),
        _ => 0,
    };

    protected override void OnStarted()
    {
        questController.OnQuestChangeStatus += OnQuestChange;
        questController.OnNewDailyQuests += Evaluate;
        isListening = true;
        Evaluate();
    }

    protected override void OnDestroyed()
    {
        // Both handlers are attached together in OnStarted, so one flag covers them; without a
        // start there is nothing to detach.
        if (isListening)
        {
            questController.OnQuestChangeStatus -= OnQuestChange;
            questController.OnNewDailyQuests -= Evaluate;
        }
    }

    /// <summary>
    /// Whichever quest changed, the whole count is taken again, so the argument is not needed.
    /// </summary>
    private void OnQuestChange(IQuestDynamic quest) => Evaluate();

    private void Evaluate()
    {
        if (Unclaimed > 0)
        {
            alarm.ShowAlert();
        }
        else
        {
            alarm.Hide();
        }
    }
}
