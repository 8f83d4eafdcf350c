/*
 * Joins the answers of several search strategies into one list. Consctruct sets the strategies,
 * and before that the queries return nothing. Results keep the order of the strategies; price
 * items are also reduced to distinct ids, since two strategies may name the same one.
 */
namespace Farhold.Game.Items.Finder;

/// <inheritdoc cref="IItemFinderController"/>
public sealed class ItemFinderController : IItemFinderController
{
    private List<IItemFinderStrategyController> finderStrategies = [];

    public void Consctruct(IEnumerable<IItemFinderStrategyController>? finderStrategies) =>
        this.finderStrategies = [.. finderStrategies ?? []];

    public IReadOnlyList<IItemSource> GetItemSources(int itemId) =>
        [.. finderStrategies.SelectMany(strategy => strategy.GetItemSources(itemId))];

    public IReadOnlyList<int> GetPriceItemsIdFromSources(IReadOnlyList<IItemSource>? sources) =>
        [.. finderStrategies.SelectMany(strategy => strategy.GetPriceItemsIdFromSources(sources ?? [])).Distinct()];
}
