namespace Farhold.Game.Items.Finder;

/// <summary>Tells where an item can be had. Every call searches the present state of the game.</summary>
public interface IItemFinderController
{
    /// <summary>Sets who is asked, and in what order.</summary>
    void Consctruct(IEnumerable<IItemFinderStrategyController>? finderStrategies);

    IReadOnlyList<IItemSource> GetItemSources(int itemId);

    /// <summary>The items in which these sources are paid for, each once.</summary>
    IReadOnlyList<int> GetPriceItemsIdFromSources(IReadOnlyList<IItemSource>? sources);
}
