/*
 * Exposes one quest's progress through getters; Count is a float, so it can hold part of a step.
 */
using Farhold.Game.Progression.Quests;

namespace Farhold.Game.Core.Progress;

/// <summary>Read-only view of <see cref="PlayerProgressDataModel.QuestProgressData"/>.</summary>
public interface IQuestProgressData
{
    int Id { get; }
    float Count { get; }
    bool IsEnded { get; }
    bool IsDaily { get; }
    QuestState QuestState { get; }
}
