using Farhold.Game.Core;

namespace Farhold.Game.Progression.Quests;

/// <summary>The quests as the rest of the game sees them. Every list is a new one.</summary>
public interface IQuestController : IGameLifeCycle
{
    /// <summary>A quest advanced, was done, or a claim of it was tried. Raised after the change is saved.</summary>
    event Action<IQuestDynamic>? OnQuestChangeStatus;

    /// <summary>A claim was paid. Raised before <see cref="OnQuestChangeStatus"/>, while its row is still in its place.</summary>
    event Action<IQuestDynamic>? OnQuestRewarded;

    /// <summary>The day changed during play, and the dailies with it.</summary>
    event Action? OnNewDailyQuests;

    List<IQuestDynamic> GetAllChapterQuests();

    /// <summary>With the dailies that carry this chapter's id.</summary>
    List<IQuestDynamic> GetChapterQuests(int chapterId);

    List<IQuestDynamic> GetDailyQuests();

    /// <summary>Claims a quest that is done; for any other, leads the player to where it can be advanced.</summary>
    void ActionButtonQuest(IQuestDynamic quest);

    int GetCountNoRewardedAllQuests();

    int GetCountNoRewardedChapterQuests();

    int GetCountNoRewardedDailyQuests();
}
