namespace Farhold.Game.Core.Progress;

/// <summary>Saved progress of chapters and battles. Getters and setters alike make the entries that are missing.</summary>
public interface IPPChapterAndBattleDataManager : IGameLifeCycle
{
    IReadOnlyList<IChapterProgressData> ChaptersReadOnly { get; }

    void SetBattleStars(int chapterId, int battleId, int starsCount);

    void SetBattleAvailable(int chapterId, int battleId, bool isAvailable);

    void SetRaidAvailableCount(int chapterId, int battleId, int count);

    void SetChapterAvailable(int chapterId, bool isAvailable);

    void SetChapterComplited(int chapterId, bool isComplited);

    void SetChapterRewardGiven(int chapterId, bool isGiven);

    void SetStartRaidPeriod(int chapterId, int brawlId, DateTime startDate);

    /// <summary>The start date stays.</summary>
    void SetStopRaidPeriod(int chapterId, int brawlId);

    /// <summary>Unlike in the setters, the battle comes first.</summary>
    IBattleBrawlProgressData GetBattle(int battleId, int chapterId);

    IChapterProgressData GetChapter(int chapterId);
}
