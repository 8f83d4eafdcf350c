namespace Farhold.Game.Shop.Catalogue;

/// <summary>The records of "shop.json", apart from its subscriptions.</summary>
public static class OfferDataModel
{
    /// <summary>The file as the shop reads it.</summary>
    public sealed class ShopStaticData
    {
        /// <summary>The tabs, in display order. A file without them is broken.</summary>
        public List<ShopTabStaticData>? shop;

        /// <summary>What a crystal buys.</summary>
        public List<RateItemData> ratable = [];
    }

    /// <summary>The file as the info banners read it.</summary>
    public sealed class InfobannerStaticDataModel
    {
        /// <summary>Every banner.</summary>
        public List<InfobannerStaticData> infobanners = [];
    }

    /// <summary>One tab of the shop.</summary>
    public sealed class ShopTabStaticData
    {
        /// <summary>The id by which screens open the tab.</summary>
        public int market_id;

        /// <summary>Phrase key of its label.</summary>
        public string name = "";

        /// <summary>The items whose counters the title bar shows above it.</summary>
        public int[] price_types = [];

        /// <summary>Its offers.</summary>
        public List<ShopOfferStaticData> items = [];
    }

    /// <summary>One offer.</summary>
    public sealed class ShopOfferStaticData
    {
        /// <summary>The id of its tab, for the reader of the file only.</summary>
        public int market_id;

        /// <summary>The offer's id, unique across the tabs. Saves hold it.</summary>
        public int product_id;

        /// <summary>Cards stand in ascending order of this.</summary>
        public int order;

        /// <summary>Phrase key of its title.</summary>
        public string name = "";

        /// <summary>The item that it gives.</summary>
        public int reward_item;

        /// <summary>How many, unless it is ratable.</summary>
        public int reward_count;

        /// <summary>The count given follows the rate table.</summary>
        public bool is_ratable;

        /// <summary>From 0 to below 1: a ratable count is divided by one minus this.</summary>
        public float ratable_sale;

        /// <summary>The item that it costs; 0 for none.</summary>
        public int price_item;

        /// <summary>How many; also the base of a ratable count.</summary>
        public int price_count;

        /// <summary>The key of a direct offer, which is given on request without a price.</summary>
        public string offer_id = "";

        /// <summary>It is given on request, once in 24 hours.</summary>
        public bool is_free;

        /// <summary>Sprite name of the card's picture, unless it has a banner.</summary>
        public string banner_icon = "";

        /// <summary>Name of the card's banner under "UI/OfferBanners/".</summary>
        public string banner_prefab = "";

        /// <summary>The discount in percent; any but 0 shows the old price struck out.</summary>
        public int sale;

        /// <summary>The card stands out.</summary>
        public bool is_highlight;

        /// <summary>The card shows the reward's icon and count.</summary>
        public bool is_show_item;

        /// <summary>The number, as text, of the info banner on which the offer is taken; empty for an ordinary card.</summary>
        public string infobanner_id = "";
    }

    /// <summary>The exchange rates of one item.</summary>
    public sealed class RateItemData
    {
        /// <summary>The item.</summary>
        public int item_id;

        /// <summary>One for each level of the command centre.</summary>
        public List<RateData> rates = [];
    }

    /// <summary>An exchange rate at one level of the command centre.</summary>
    public sealed class RateData
    {
        /// <summary>The item again, for the reader of the file only.</summary>
        public int item_id;

        /// <summary>The level.</summary>
        public int base_level;

        /// <summary>How many of the item one crystal buys.</summary>
        public int rate;
    }

    /// <summary>A full-screen advertisement of one offer.</summary>
    public sealed class InfobannerStaticData
    {
        /// <summary>The number by which offers name it.</summary>
        public int infobanner_id;

        /// <summary>Phrase key of the upper header.</summary>
        public string prefix = "";

        /// <summary>Phrase key of the lower header.</summary>
        public string name = "";

        /// <summary>Phrase key of the description.</summary>
        public string description = "";

        /// <summary>Sprite name of the background.</summary>
        public string background = "";

        /// <summary>Sprite name of the main picture.</summary>
        public string image = "";

        /// <summary>The first, unless it is 0, is the person whom the banner presents.</summary>
        public int[] parameters = [];
    }
}
