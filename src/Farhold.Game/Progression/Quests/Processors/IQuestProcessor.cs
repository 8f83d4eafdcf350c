using Farhold.Game.Core;

namespace Farhold.Game.Progression.Quests.Processors;

/// <summary>Advances the quests of a few types from one source of game events.</summary>
public interface IQuestProcessor : IGameLifeCycle
{
    /// <summary>Raised after each change, one quest at a time.</summary>
    event Action<IQuestDynamic>? OnQuestChangeStatus;

    /// <summary>Replaces all of its quests.</summary>
    void SetQuestData(List<IQuestDynamic> list);

    void AddQuest(IQuestDynamic quest);

    void RemoveQuest(IQuestDynamic quest);

    /// <summary>Closes every window and leads the player to where the quest can be advanced.</summary>
    void ActionButtonQuest(IQuestDynamic quest);

    /// <summary>
    /// Credits the chapter quests with what is already there: rooms, battles and heroes. Starting runs it, and so does the
    /// first launch once its start data are in.
    /// </summary>
    void ReplayAchieved();
}
