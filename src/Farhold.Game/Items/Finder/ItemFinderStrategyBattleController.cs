using Farhold.Game.Progression.Chapters;

namespace Farhold.Game.Items.Finder;

/// <summary>Finds the battles, locked or not, that list the item among their rewards.</summary>
public sealed class ItemFinderStrategyBattleController(IChapterAndBattleController chapterAndBattleController)
    : IItemFinderStrategyController
{
    public List<IItemSource> GetItemSources(int itemId) =>
    [
        .. chapterAndBattleController.ChaptersReadOnly
            .SelectMany(chapter => chapter.Battles)
            .Where(battle => battle.StaticData.rewards.Exists(reward => reward.item_id == itemId))
            .Select(battle => new ItemSourceData(battle)),
    ];
}
