/*
 * Parses the campaign text and joins its loose records into chapters with ordered battles.
 * Construct must run first; until then both lists are empty. Order comes from following the next
 * ids, so a record that no chain reaches is missing from ChaptersComplexReadOnly, though battles
 * still appear in BattlesReadOnly and in lookups.
 */
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Progression.Chapters;

/// <inheritdoc cref="IChaptersComplexStaticDataManager"/>
public sealed class ChaptersAndBattleBrawlsStaticDataManager : IChaptersComplexStaticDataManager
{
    public const int FirstChapterId = 1;

    private ChaptersAndBattleBrawlsStaticData data = new();

    public IReadOnlyList<ChapterComplexStaticData> ChaptersComplexReadOnly { get; private set; } = [];

    public IReadOnlyList<BattleStaticData> BattlesReadOnly => data.battles;

    public void Construct(string textConfig)
    {
        data = Parse(textConfig);
        // The outer chain orders the chapters; for each of them an inner chain collects its
        // battles.
        ChaptersComplexReadOnly = Follow("chapter", FirstChapterId, FindChapter, chapter => chapter.next_chapter_id)
            .ConvertAll(chapter => new ChapterComplexStaticData(
                chapter, Follow("battle", chapter.first_battle_id, FindBattle, battle => battle.next_battle_id)));
    }

    public BattleStaticData? GetBattleInfo(int battleId)
    {
        var battle = FindBattle(battleId);
        if (battle is null)
        {
            App.Log.Error($"Battle id: {battleId} not found");
        }

        return battle;
    }

    private static ChaptersAndBattleBrawlsStaticData Parse(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            App.Log.Error("Json text [battleStatic] is empty");
            return new();
        }

        return Json.Parse<ChaptersAndBattleBrawlsStaticData>(text) ?? new();
    }

    /// <summary>
    /// Battles 1, 2 and 3 with next ids 2, 3 and -1 give [1, 2, 3]. An id without a record also
    /// ends the chain, with no error logged.
    /// </summary>
    private static List<T> Follow<T>(string kind, int id, Func<int, T?> find, Func<T, int> nextId)
        where T : class
    {
        List<T> chain = [];
        for (var link = find(id); link is not null; link = id < 0 ? null : find(id))
        {
            // Without this check a loop would never end. A chain 1, 2, 1 is cut to [1, 2].
            if (chain.Contains(link))
            {
                App.Log.Error($"The {kind} chain comes back to {kind} {id}.");
                break;
            }

            chain.Add(link);
            id = nextId(link);
        }

        return chain;
    }

    private ChapterStaticData? FindChapter(int id) => data.chapters.Find(chapter => chapter.chapter_id == id);

    private BattleStaticData? FindBattle(int id) => data.battles.Find(battle => battle.battle_id == id);
}
