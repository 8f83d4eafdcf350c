/*
 * Keeps chapters in one record, each with its own list of battles. The private Chapter and Battle
 * lookups find an entry by id or append a new one; GetChapter, GetBattle and the setters go
 * through them, so even a read can add to the record. Setters pass the entry to Change together
 * with the edit.
 */
using static Farhold.Game.Core.Progress.PlayerProgressDataModel;

namespace Farhold.Game.Core.Progress;

/// <inheritdoc cref="IPPChapterAndBattleDataManager"/>
public sealed class PPChapterAndBattleDataManager : ProgressStore<ChapterAndBattleDataProgress>, IPPChapterAndBattleDataManager
{
    /// <summary>
    /// Each read builds a new list, so one taken earlier lacks chapters added since, though edits
    /// to its entries show.
    /// </summary>
    public IReadOnlyList<IChapterProgressData> ChaptersReadOnly => [.. Record.Chapters];

    public void SetBattleStars(int chapterId, int battleId, int starsCount) =>
        Change(Battle(chapterId, battleId), battle => battle.starsCount = starsCount);

    public void SetBattleAvailable(int chapterId, int battleId, bool isAvailable) =>
        Change(Battle(chapterId, battleId), battle => battle.isAvailable = isAvailable);

    public void SetRaidAvailableCount(int chapterId, int battleId, int count) =>
        Change(Battle(chapterId, battleId), battle => battle.raidAvailableCount = count);

    public void SetChapterAvailable(int chapterId, bool isAvailable) =>
        Change(Chapter(chapterId), chapter => chapter.isAvailable = isAvailable);

    public void SetChapterComplited(int chapterId, bool isComplited) =>
        Change(Chapter(chapterId), chapter => chapter.isCompleted = isComplited);

    public void SetChapterRewardGiven(int chapterId, bool isGiven) =>
        Change(Chapter(chapterId), chapter => chapter.isRewardGiven = isGiven);

    /// <summary>
    /// Flag and date are set in one edit, so a single Change covers both.
    /// </summary>
    public void SetStartRaidPeriod(int chapterId, int brawlId, DateTime startDate) =>
        Change(Battle(chapterId, brawlId), battle =>
        {
            battle.isRaidPeriodStarted = true;
            battle.startRaidPeriodDate = startDate;
        });

    public void SetStopRaidPeriod(int chapterId, int brawlId) =>
        Change(Battle(chapterId, brawlId), battle => battle.isRaidPeriodStarted = false);

    /// <summary>
    /// Both ids are int, so swapped arguments compile and would create entries under the wrong ids.
    /// </summary>
    public IBattleBrawlProgressData GetBattle(int battleId, int chapterId) => Battle(chapterId, battleId);

    public IChapterProgressData GetChapter(int chapterId) => Chapter(chapterId);

    private ChapterProgressData Chapter(int chapterId) =>
        Record.Chapters.Find(chapter => chapter.id == chapterId) ?? Append(Record.Chapters, new(chapterId));

    /// <summary>
    /// The chapter is resolved first: asking for battle 7 of an absent chapter 3 appends chapter 3,
    /// then looks for 7 in its list. Battle ids therefore need to be unique only within a chapter.
    /// </summary>
    private BattleBrawlProgressData Battle(int chapterId, int battleId)
    {
        var battles = Chapter(chapterId).battleBrawls;
        return battles.Find(battle => battle.id == battleId) ?? Append(battles, new(battleId));
    }
}
