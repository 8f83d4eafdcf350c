/*
 * Pairs the fixed row of a quest with its changing progress; Count, QuestState and IsEnded are
 * what QuestController saves and restores.
 */
namespace Farhold.Game.Progression.Quests;

/// <inheritdoc cref="IQuestDynamic"/>
public sealed class QuestDynamic(QuestStaticData staticData, int id, bool isDaily) : IQuestDynamic
{
    public QuestStaticData StaticData { get; } = staticData;

    public int Id { get; } = id;

    public bool IsDaily { get; } = isDaily;

    public float Count { get; set; }

    public QuestState QuestState { get; set; }

    public bool IsEnded { get; set; }
}
