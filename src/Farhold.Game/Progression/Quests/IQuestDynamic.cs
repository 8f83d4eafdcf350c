namespace Farhold.Game.Progression.Quests;

/// <summary>A live quest. It is shared by reference, and lists know it by identity.</summary>
public interface IQuestDynamic
{
    QuestStaticData StaticData { get; }

    int Id { get; }

    bool IsDaily { get; }

    /// <summary>Always a whole number.</summary>
    float Count { get; set; }

    QuestState QuestState { get; set; }

    /// <summary>Its reward has been claimed.</summary>
    bool IsEnded { get; set; }

    /// <summary>It is done, and its reward waits.</summary>
    bool IsClaimable => QuestState == QuestState.Success && !IsEnded;
}
