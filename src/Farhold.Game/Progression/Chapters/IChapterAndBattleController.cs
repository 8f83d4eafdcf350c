using Farhold.Game.Core;

namespace Farhold.Game.Progression.Chapters;

/// <summary>The rules of the campaign: what a win opens, when raids come back, and what a chapter pays.</summary>
public interface IChapterAndBattleController : IGameLifeCycle
{
    /// <summary>A battle was opened by the one before it, or its stars or raids changed.</summary>
    event Action<IBattleBrawlDynamicData>? OnChangeBattleBrawlData;

    /// <summary>A battle was won; the flag is set for its first win.</summary>
    event Action<bool, IBattleBrawlDynamicData>? OnBattleBrawleComplited;

    /// <summary>A snapshot, in play order.</summary>
    IReadOnlyList<IChapterDynamicData> ChaptersReadOnly { get; }

    /// <summary>The id of the farthest unlocked chapter; 0 for an empty campaign.</summary>
    int LastAvailableChapter { get; }

    IChapterDynamicData? GetChapter(int chapterId);

    IBattleBrawlDynamicData? GetBattleBrawl(int brawlId);

    /// <summary>Reports a win. Without a star it is none, and nothing happens.</summary>
    void SetBattleBrawlStars(int brawlId, int starsCount);

    void SetRaidAvailableCount(int brawlId, int count);

    /// <summary>The battle's raids come back 24 hours after this UTC date.</summary>
    void SetStartRaidPeriod(int brawlId, DateTime startDate);

    /// <summary>Gives the raids back at once.</summary>
    void SetStopRaidPeriod(int brawlId);

    /// <summary>Pays each completed chapter that has not paid yet, with a window for each.</summary>
    void GiveAndShowChapterRewardIfExist();

    /// <summary>-1 when no chapter holds the battle.</summary>
    int GetChapterIdForBattle(int battleId);

    /// <summary>Counted from 1; -1 when no chapter holds the battle.</summary>
    int GetNumBattleInChapter(int battleId);
}
