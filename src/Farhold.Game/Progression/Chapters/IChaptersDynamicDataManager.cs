using Farhold.Game.Core;

namespace Farhold.Game.Progression.Chapters;

/// <summary>Holds the progress of chapters and battles, and saves each change. An unknown id changes nothing.</summary>
public interface IChaptersDynamicDataManager : IGameLifeCycle
{
    /// <summary>A snapshot, in play order.</summary>
    IReadOnlyList<IChapterDynamicData> ChaptersReadOnly { get; }

    /// <summary>Stars only ever rise.</summary>
    void SetBattleBrawlStars(int brawlId, int starsCount);

    void SetBattleBrawlAvailable(int barawlId);

    void SetChapterAvailable(int chapterId);

    void SetChapterComplited(int chapterId);

    void SetChapterRewardGiven(int chapterId);

    /// <summary>A negative count is stored as 0.</summary>
    void SetRaidAvailableCount(int brawlId, int count);

    void SetStartRaidPeriod(int brawlId, DateTime startDate);

    /// <summary>The start date stays.</summary>
    void SetStopRaidPeriod(int brawlId);

    IChapterDynamicData? GetChapter(int chapterId);

    IChapterDynamicData? GetChapterWithBattle(int brawlId);

    IBattleBrawlDynamicData? GetBattleBrawl(int brawlId);

    /// <summary>The chapter's id; 0 while none is completed.</summary>
    int GetLastCompletedChapter();
}
