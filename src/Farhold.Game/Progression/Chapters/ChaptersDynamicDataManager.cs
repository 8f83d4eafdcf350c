/*
 * Holds the live progress of chapters and battles and writes each change through to the store.
 * Init joins the static chapters with their saved state, so the static data must be constructed
 * before it. Each setter finds its record, changes it in memory and then saves the same value; an
 * unknown id is ignored. Unlocking rules and change events are left to the caller.
 */
using Farhold.Game.Core.Progress;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Progression.Chapters;

/// <inheritdoc cref="IChaptersDynamicDataManager"/>
public sealed class ChaptersDynamicDataManager : IChaptersDynamicDataManager
{
    /// <summary>
    /// The instance constructed last, through which the static LastBattleId reaches progress.
    /// </summary>
    private static readonly PerRun<ChaptersDynamicDataManager?> latest = new();

    private readonly IChaptersComplexStaticDataManager staticData;
    private readonly IPPChapterAndBattleDataManager store;
    private List<ChapterDynamicData> chapters = [];
    /// <summary>
    /// Tells an unloaded manager from one with no completed chapter: LastBattleId is null for the
    /// first and 0 for the second.
    /// </summary>
    private bool isInited;

    public ChaptersDynamicDataManager(IChaptersComplexStaticDataManager staticData, IPPChapterAndBattleDataManager store)
    {
        this.staticData = staticData;
        this.store = store;
        latest.Value = this;
    }

    /// <summary>For analytics: the id of the last completed chapter, despite the name. Null until progress has loaded.</summary>
    public static int? LastBattleId => latest.Value is { isInited: true } manager ? manager.GetLastCompletedChapter() : null;

    /// <summary>
    /// A new list on each read, so callers cannot add or remove chapters here; the chapter objects
    /// in it are the live ones and show later changes.
    /// </summary>
    public IReadOnlyList<IChapterDynamicData> ChaptersReadOnly => [.. chapters];

    public void Init()
    {
        chapters = [.. staticData.ChaptersComplexReadOnly.Select(LoadChapter)];
        isInited = true;
    }

    /// <summary>
    /// With the list empty, lookups find nothing and the setters do nothing.
    /// </summary>
    public void Dispose() => chapters.Clear();

    public void SetBattleBrawlStars(int brawlId, int starsCount)
    {
        // The pattern fails on null, so an unknown battle stops here. Stars only rise: with 2
        // held, 1 or 2 is neither kept nor saved.
        if (FindBattle(brawlId) is var (chapterId, battle) && starsCount > battle.StarsCount)
        {
            battle.StarsCount = starsCount;
            store.SetBattleStars(chapterId, brawlId, starsCount);
        }
    }

    public void SetBattleBrawlAvailable(int barawlId)
    {
        // The chapter id comes along because the store files a battle under its chapter.
        if (FindBattle(barawlId) is var (chapterId, battle))
        {
            battle.IsAvailable = true;
            store.SetBattleAvailable(chapterId, barawlId, true);
        }
    }

    public void SetChapterAvailable(int chapterId)
    {
        if (FindChapter(chapterId) is { } chapter)
        {
            chapter.IsAvailable = true;
            store.SetChapterAvailable(chapterId, true);
        }
    }

    public void SetChapterComplited(int chapterId)
    {
        if (FindChapter(chapterId) is { } chapter)
        {
            chapter.IsCompleted = true;
            store.SetChapterComplited(chapterId, true);
        }
    }

    public void SetChapterRewardGiven(int chapterId)
    {
        if (FindChapter(chapterId) is { } chapter)
        {
            chapter.IsRewardGiven = true;
            store.SetChapterRewardGiven(chapterId, true);
        }
    }

    public void SetRaidAvailableCount(int brawlId, int count)
    {
        if (FindBattle(brawlId) is var (chapterId, battle))
        {
            // A count of -1 becomes 0, and the line below saves the limited value, not the
            // argument.
            battle.RaidAvailableCount = Math.Max(count, 0);
            store.SetRaidAvailableCount(chapterId, brawlId, battle.RaidAvailableCount);
        }
    }

    public void SetStartRaidPeriod(int brawlId, DateTime startDate)
    {
        if (FindBattle(brawlId) is var (chapterId, battle))
        {
            // Also used on a period already running, in which case only its start moves.
            battle.IsRaidPeriodStarted = true;
            battle.StartRaidPeriodDate = startDate;
            store.SetStartRaidPeriod(chapterId, brawlId, startDate);
        }
    }

    public void SetStopRaidPeriod(int brawlId)
    {
        if (FindBattle(brawlId) is var (chapterId, battle))
        {
            // The start date stays as it was; it has no meaning while the flag is off.
            battle.IsRaidPeriodStarted = false;
            store.SetStopRaidPeriod(chapterId, brawlId);
        }
    }

    public IChapterDynamicData? GetChapter(int chapterId) => FindChapter(chapterId);

    /// <summary>
    /// Searches every chapter's battles, which works because a battle id is unique over all
    /// chapters.
    /// </summary>
    public IChapterDynamicData? GetChapterWithBattle(int brawlId) =>
        chapters.Find(chapter => chapter.Battles.Any(battle => battle.StaticData.battle_id == brawlId));

    public IBattleBrawlDynamicData? GetBattleBrawl(int brawlId) => FindBattle(brawlId)?.Battle;

    /// <summary>
    /// Last in list order, which is play order, not the highest id; 0 when none is completed.
    /// </summary>
    public int GetLastCompletedChapter() => chapters.FindLast(chapter => chapter.IsCompleted)?.StaticData.chapter_id ?? 0;

    private ChapterDynamicData? FindChapter(int id) => chapters.Find(chapter => chapter.StaticData.chapter_id == id);

    /// <summary>
    /// The cast gives the setters a writable battle behind the read-only interface. It holds
    /// because LoadChapter fills each chapter with BattleBrawlDynamicData alone.
    /// </summary>
    private (int ChapterId, BattleBrawlDynamicData Battle)? FindBattle(int id) => GetChapterWithBattle(id) is { } chapter
        ? (chapter.StaticData.chapter_id, (BattleBrawlDynamicData)chapter.Battles.First(each => each.StaticData.battle_id == id))
        : null;

    /// <summary>
    /// The chapter's stars are not loaded, since they are summed from its battles on each read.
    /// </summary>
    private ChapterDynamicData LoadChapter(ChapterComplexStaticData chapter)
    {
        var battles = chapter.battlesInOrder.ConvertAll(battle => LoadBattle(battle, chapter.chapter_id));
        var saved = store.GetChapter(chapter.chapter_id);
        return new ChapterDynamicData(chapter, battles)
        {
            IsAvailable = saved.IsAvailable,
            IsCompleted = saved.IsCompleted,
            IsRewardGiven = saved.IsRewardGiven,
        };
    }

    /// <summary>
    /// Saved values replace the ones that the constructor sets, including the full count of raids,
    /// so a battle never played also takes its state from the store.
    /// </summary>
    private BattleBrawlDynamicData LoadBattle(BattleStaticData battle, int chapterId)
    {
        var saved = store.GetBattle(battle.battle_id, chapterId);
        return new BattleBrawlDynamicData(battle)
        {
            IsAvailable = saved.IsAvailable,
            IsCompleted = saved.IsCompleted,
            StarsCount = saved.StarsCount,
            RaidAvailableCount = saved.RaidAvailableCount,
            IsRaidPeriodStarted = saved.IsRaidPeriodStarted,
            StartRaidPeriodDate = saved.StartRaidPeriodDate,
        };
    }
}
