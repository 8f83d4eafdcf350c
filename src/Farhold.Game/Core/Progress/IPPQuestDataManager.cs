using Farhold.Game.Progression.Quests;

namespace Farhold.Game.Core.Progress;

/// <summary>Saved progress of the quests. A setter makes the quest's entry when there is none.</summary>
public interface IPPQuestDataManager : IGameLifeCycle
{
    IQuestProgressData? GetQuestData(int questId);

    void SetCount(int questId, float count);

    void SetEnded(int questId, bool isEnded);

    void SetState(int questId, QuestState questState);

    List<IQuestProgressData> GetAllDailyQuestData();

    void SetDaily(int questId, bool isDaily);

    void RemoveData(int questId);
}
