/*
 * Keeps the live quests in one model and builds them from the static rows. Init adds the chapter
 * quests only. Dailies made by CreateDailyQuests or CreateQuest are not live until the caller
 * passes them to AddQuest, which does not look for duplicates. The list lookups return new lists,
 * so changing a result leaves the model as it was.
 */
using Farhold.Game.Core.Logging;
using Farhold.Game.Core.Randomness;
using Farhold.Game.House;

namespace Farhold.Game.Progression.Quests;

/// <inheritdoc cref="IQuestManager"/>
public sealed class QuestManager(IQuestStaticDataManager staticData, IHouseController houseController, ILogger logger)
    : IQuestManager
{
    private readonly QuestDynamicModel model = new();

    public void Init() => model.Quests.AddRange(staticData.QuestReadOnly.Where(row => !row.is_daily).Select(Create));

    public void Dispose()
    {
    }

    public IQuestDynamic? GetQuestById(int questId) => model.Quests.Find(quest => quest.Id == questId);

    public List<IQuestDynamic> GetQuestByChapter(int chapterId) =>
        model.Quests.FindAll(quest => quest.StaticData.chapter_id == chapterId);

    public List<IQuestDynamic> GetAllChapterQuests() => model.Quests.FindAll(quest => !quest.IsDaily);

    public List<IQuestDynamic> GetCurrentDailyQuests() => model.Quests.FindAll(quest => quest.IsDaily);

    public void AddQuest(IQuestDynamic? quest)
    {
        if (quest is null)
        {
            logger.Log($"[{nameof(QuestManager)}] AddQuest() quest = NULL");
            return;
        }

        model.Quests.Add(quest);
    }

    /// <summary>
    /// Null when no row has the id; when several have it, the first counts.
    /// </summary>
    public IQuestDynamic? CreateQuest(int questId) =>
        staticData.QuestReadOnly.FirstOrDefault(row => row.quest_id == questId) is { } found ? Create(found) : null;

    /// <summary>
    /// Unsuitable rows are dropped before the draw, so they cannot use up the turn of their group.
    /// OfType then skips a draw that gave null. Rows in groups 1, 1 and 2 therefore give two quests
    /// at most.
    /// </summary>
    public List<IQuestDynamic> CreateDailyQuests() =>
    [
        .. staticData.QuestReadOnly
            .Where(row => row.is_daily)
            .GroupBy(row => row.group)
            .Select(group => group.Where(SuitsItsRoom).ToList().Random())
            .OfType<QuestStaticData>()
            .Select(Create),
    ];

    public List<IQuestDynamic> RemoveAllDailyQuests()
    {
        // Collected before the removal, because the caller still needs them to take them from
        // their processors.
        var removed = GetCurrentDailyQuests();
        model.Quests.RemoveAll(quest => quest.IsDaily);
        return removed;
    }

    private static IQuestDynamic Create(QuestStaticData row) => new QuestDynamic(row, row.quest_id, row.is_daily);

    /// <summary>
    /// A row whose room GetRoom does not find is ruled out. With levels 2 to 4, a room at 4 suits
    /// and one at 5 does not.
    /// </summary>
    private bool SuitsItsRoom(QuestStaticData row) =>
        houseController.GetRoom(row.room_id) is { } room && room.Level >= row.min_room_level && room.Level <= row.max_room_level;
}
