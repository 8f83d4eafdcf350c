/*
 * Exposes a chapter's progress and its battles through getters; changes go through the setters of
 * IPPChapterAndBattleDataManager.
 */
namespace Farhold.Game.Core.Progress;

/// <summary>Read-only view of <see cref="PlayerProgressDataModel.ChapterProgressData"/>.</summary>
public interface IChapterProgressData
{
    int Id { get; }
    bool IsAvailable { get; }
    bool IsCompleted { get; }
    bool IsRewardGiven { get; }
    IReadOnlyList<IBattleBrawlProgressData> BattleBrawls { get; }
}
