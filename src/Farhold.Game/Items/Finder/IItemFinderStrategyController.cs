namespace Farhold.Game.Items.Finder;

/// <summary>Searches one kind of place for an item.</summary>
public interface IItemFinderStrategyController
{
    List<IItemSource> GetItemSources(int itemId);

    /// <summary>The items in which the sources of its own kind are paid for.</summary>
    IReadOnlyList<int> GetPriceItemsIdFromSources(IReadOnlyList<IItemSource> sources) => [];
}
