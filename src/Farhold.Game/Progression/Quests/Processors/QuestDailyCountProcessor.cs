namespace Farhold.Game.Progression.Quests.Processors;

/// <summary>Advances the quests to claim other dailies.</summary>
public interface IQuestDailyCountProcessor : IQuestProcessor;

/// <inheritdoc cref="IQuestDailyCountProcessor"/>
public sealed class QuestDailyCountProcessor(IQuestController questController) : AbstractQuestProcessor, IQuestDailyCountProcessor
{
    public override void Init()
    {
        questController.OnQuestChangeStatus += QuestChangeStatus;
        ReplayAchieved();
    }

    // A tally that a save holds may already have reached its target, if the target was lowered since it was counted.
    protected override void Achieved() => Count(QuestType.DAILY_COUNT, quest => quest.Count);

    // A claimed quest is announced only once, by its claim.
    private void QuestChangeStatus(IQuestDynamic questChanged)
    {
        if (questChanged is { IsDaily: true, IsEnded: true, StaticData.quest_type: not QuestType.DAILY_COUNT })
        {
            Add(QuestType.DAILY_COUNT, 1);
        }
    }
}
