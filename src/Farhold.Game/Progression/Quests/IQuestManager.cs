using Farhold.Game.Core;

namespace Farhold.Game.Progression.Quests;

/// <summary>Owns the live quests: every chapter quest, then the dailies of the day. Every list is a new one.</summary>
public interface IQuestManager : IGameLifeCycle
{
    IQuestDynamic? GetQuestById(int questId);

    /// <summary>With the dailies that carry this chapter's id.</summary>
    List<IQuestDynamic> GetQuestByChapter(int chapterId);

    List<IQuestDynamic> GetAllChapterQuests();

    List<IQuestDynamic> GetCurrentDailyQuests();

    void AddQuest(IQuestDynamic? quest);

    /// <summary>A fresh quest that is not live yet; null for an unknown id.</summary>
    IQuestDynamic? CreateQuest(int questId);

    /// <summary>Draws one fresh quest from each group that has any for the rooms' levels. They are not live yet.</summary>
    List<IQuestDynamic> CreateDailyQuests();

    /// <summary>Returns those that it removed.</summary>
    List<IQuestDynamic> RemoveAllDailyQuests();
}
