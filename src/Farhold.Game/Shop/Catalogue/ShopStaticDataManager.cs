/*
 * Parses the same configuration text twice, once for the banners and once for the tabs and rates,
 * and serves the results as lists that Construct replaces whole. Until Construct has run the lists
 * are empty and FindRate returns null.
 */
using static Farhold.Game.Shop.Catalogue.OfferDataModel;

namespace Farhold.Game.Shop.Catalogue;

/// <inheritdoc cref="IShopStaticDataManager"/>
public sealed class ShopStaticDataManager : IShopStaticDataManager
{
    public IReadOnlyList<ShopTabStaticData> TabsReadOnly { get; private set; } = [];

    public IReadOnlyList<RateItemData> RateItemsReadOnly { get; private set; } = [];

    public IReadOnlyList<InfobannerStaticData> InfobannersReadOnly { get; private set; } = [];

    public void Construct(string textConfig)
    {
        // Parsed on its own, so that missing tabs don't cost the banners.
        InfobannersReadOnly = Json.TryParse<InfobannerStaticDataModel>(textConfig, out var banners) ? banners.infobanners : [];
        if (!Json.TryParse<ShopStaticData>(textConfig, out var root) || root.shop is null)
        {
            // Tabs and rates are emptied together, so nothing of an earlier load outlives a failed
            // one.
            App.Log.Error("The shop's configuration has no tabs.");
            (TabsReadOnly, RateItemsReadOnly) = ([], []);
            return;
        }

        (TabsReadOnly, RateItemsReadOnly) = (root.shop, root.ratable);
        App.Log.Info("=== ShopStatic Data Loaded ===:");
        foreach (var tab in TabsReadOnly)
        {
            App.Log.Info($"Tab Name:{tab.name}");
            App.Log.Info($"Offers Count:{tab.items.Count}");
        }
    }

    /// <summary>
    /// The level must match exactly, with no fallback to a lower one; of duplicate entries the
    /// first wins.
    /// </summary>
    public int? FindRate(int itemId, int baseLevel) => RateItemsReadOnly
        .Where(row => row.item_id == itemId)
        .SelectMany(row => row.rates)
        .FirstOrDefault(entry => entry.base_level == baseLevel)?.rate;
}
