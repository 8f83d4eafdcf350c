using static Farhold.Game.Shop.Catalogue.OfferDataModel;

namespace Farhold.Game.Shop.Catalogue;

/// <summary>The shop's tabs, exchange rates and info banners, each in file order.</summary>
public interface IShopStaticDataManager
{
    IReadOnlyList<ShopTabStaticData> TabsReadOnly { get; }

    IReadOnlyList<RateItemData> RateItemsReadOnly { get; }

    IReadOnlyList<InfobannerStaticData> InfobannersReadOnly { get; }

    /// <summary>Reads the text of "shop.json".</summary>
    void Construct(string textConfig);

    /// <summary>How many of the item one crystal buys at a level of the command centre; null without an entry.</summary>
    int? FindRate(int itemId, int baseLevel);
}
