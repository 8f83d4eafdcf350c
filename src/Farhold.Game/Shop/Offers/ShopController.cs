/*
 * Sells the shop's offers and keeps a taken free one away for a period. BuyOffer chooses by the
 * offer's kind: the item is given at once, after the spending controller confirms payment, or,
 * when free, only while available. A taken free offer is marked away in the shared state, and one
 * named timer, set for the earliest return, brings it back. Counts that depend on the command
 * center's level are stored on the offers and recalculated when that room is bought or upgraded.
 * Init reads the state manager's tabs, so they must be loaded first.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Timing;
using Farhold.Game.House;
using Farhold.Game.House.Catalogue;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Spending;
using Farhold.Game.Shop.Catalogue;
using static Farhold.Game.Shop.Catalogue.OfferDataModel;

namespace Farhold.Game.Shop.Offers;

/// <inheritdoc cref="IShopController"/>
public sealed class ShopController(
    IShopDynamicDataManager state,
    IInventoryController inventory,
    TimerManager timers,
    IShopStaticDataManager catalogue,
    IHouseController house,
    ISpentResourcesController spending) : IShopController
{
    public const string TIMER_OFFER_AVAILABLE_PERIOD = "TIMER_OFFER_AVAILABLE_PERIOD";

    /// <summary>How long a free offer stays away once it is taken.</summary>
    public static readonly TimeSpan FreeOfferPeriod = TimeSpan.FromHours(24);

    public event Action<IShopOfferDynamicData>? OnChangeShopOfferData;

    public event Action<IBuyShopOfferCallback>? OnBuyOffer;

    public IReadOnlyList<IShopTabDynamicData> TabsReadOnly => state.TabsReadOnly;

    private IEnumerable<IShopOfferDynamicData> Offers => TabsReadOnly.SelectMany(tab => tab.OffersReadOnly);

    // Only the first offer of a product id can be changed, so a later one would stay overdue for ever.
    private IEnumerable<IShopOfferDynamicData> AwayOffers =>
        Offers.DistinctBy(offer => offer.StaticData.product_id).Where(offer => !offer.IsAvailable);

    public void Init()
    {
        // Offers that came due while the game was closed return first; the counts are then worked
        // out for all, so the handler below serves only later changes.
        CheckAndStartOfferAvailablePeriods();
        CalculateItemsRatableCount();
        OnChangeShopOfferData += CalculateItemRatableCount;
        house.StateCallback += OnCommandCenterUpgraded;
        timers.ClockSetBack += CheckAndStartOfferAvailablePeriods;
    }

    public void Dispose()
    {
        OnChangeShopOfferData -= CalculateItemRatableCount;
        house.StateCallback -= OnCommandCenterUpgraded;
        timers.ClockSetBack -= CheckAndStartOfferAvailablePeriods;
    }

    public void BuyOffer(int productId)
    {
        if (GetShopOffer(productId) is not { StaticData: var terms } offer)
        {
            return;
        }

        switch (offer.Kind)
        {
            case OfferKind.Direct:
                GivePurchasedItem(terms);
                break;
            case OfferKind.Priced:
                spending.Spend(terms.price_item, terms.price_count, isPaid =>
                {
                    if (isPaid)
                    {
                        GivePurchasedItem(terms);
                    }
                });
                break;
            // While the offer is away no case matches and the call does nothing. OnBuyOffer is
            // raised before the offer is marked away, so its listeners still see it as available.
            case OfferKind.Free when offer.IsAvailable:
                GivePurchasedItem(terms);
                SetOfferAvailable(productId, false, App.Clock.UtcNow + FreeOfferPeriod);
                break;
        }
    }

    public IShopOfferDynamicData? GetShopOffer(int id) => state.GetShopOffer(id);

    public int? FindShopOfferIdWithItemId(int itemId) =>
        Offers.FirstOrDefault(offer => offer.StaticData.reward_item == itemId)?.StaticData.product_id;

    /// <summary>
    /// Works back to the price before the discount, in tens: 70 at 30 percent gives 70 / 0.7 = 100,
    /// while 100 at 20 percent gives 125, whose 12.5 tens round to the even 12, so 120.
    /// </summary>
    public decimal GetPriceWithDiscount(decimal sourcePriceVal, int discountPercent) => (sourcePriceVal, discountPercent) switch
    {
        ( < 1, _) => 1.00m,

        // A discount of the whole price or more leaves no old price to work out, so the price stands.
        (_, >= 100) => sourcePriceVal,
        _ => Math.Round(sourcePriceVal / (1 - discountPercent / 100m) / 10, MidpointRounding.ToEven) * 10,
    };

    public void CalculateItemsRatableCount()
    {
        foreach (var offer in Offers)
        {
            CalculateItemRatableCount(offer);
        }
    }

    private void CalculateItemRatableCount(IShopOfferDynamicData offer) =>
        offer.RatableCount = GetItemCountFromRatable(offer.StaticData);

    private int GetItemCountFromRatable(ShopOfferStaticData offer)
    {
        var level = house.GetRoom(RoomId.CommandCenter)?.Level ?? 0;
        // A price_count of 10, level 3, rate 2 and ratable_sale 0.5 give 10 * 3 * 2 / 0.5 = 120.
        // Without a rate for the item and level, price_count itself is the count.
        return catalogue.FindRate(offer.reward_item, level) is { } rate
            ? (int)MathF.Round(offer.price_count * level * rate / (1 - offer.ratable_sale), MidpointRounding.ToEven)
            : offer.price_count;
    }

    private void OnCommandCenterUpgraded(IRoomStateCallback result)
    {
        if (result is { RoomId: (int)RoomId.CommandCenter, Operation: RoomOperation.Buy or RoomOperation.Upgrade }
            && result.State == StateOperation.Success)
        {
            CalculateItemsRatableCount();
        }
    }

    private void GivePurchasedItem(ShopOfferStaticData offer)
    {
        var count = offer.is_ratable ? GetItemCountFromRatable(offer) : offer.reward_count;
        inventory.AddItem(offer.reward_item, count, offer.is_free ? InventoryItemSender.ShopIsFree : InventoryItemSender.Shop);
        OnBuyOffer?.Invoke(
            new BuyShopOfferCallback((int)ErrorCodes.None, offer.product_id, [inventory.CreateItem(offer.reward_item, count)]));
    }

    private void SetOfferAvailable(int productId, bool isAvailable, DateTime dateSetAvailable)
    {
        state.SetShopOfferAvailable(productId, isAvailable, dateSetAvailable);
        OnChangeShopOfferData?.Invoke(GetShopOffer(productId)!);
        CheckAndStartOfferAvailablePeriods();
    }

    private void CheckAndStartOfferAvailablePeriods()
    {
        var now = App.Clock.UtcNow;

        // An offer that comes back later than a period from now was taken by a clock that has since been set back.
        var late = AwayOffers.Where(offer => offer.DateSetAvailable > now + FreeOfferPeriod + TimeSpan.FromSeconds(1))
            .Select(offer => offer.StaticData.product_id)
            .ToList();
        // With the clock set back 3 hours just after a taking, the return lies 27 hours ahead and
        // is cut to 24. The ids were listed beforehand because this loop changes the dates that
        // the filter reads.
        foreach (var productId in late)
        {
            state.SetShopOfferAvailable(productId, false, now + FreeOfferPeriod);
        }

        if (late.Count > 0)
        {
            App.Log.Warning($"The clock is behind the taking of offers {string.Join(", ", late)}: they come back a period from now.");
        }
        // SetOfferAvailable calls this method again, so nested calls bring back the other overdue
        // offers; each finds one fewer, which ends the recursion. The query is lazy, so the outer
        // loop skips those already back.
        foreach (var offer in AwayOffers.Where(offer => offer.DateSetAvailable < now))
        {
            SetOfferAvailable(offer.StaticData.product_id, true, DateTime.MinValue);
        }

        timers.RemoveTimer(TIMER_OFFER_AVAILABLE_PERIOD);
        // The cast to a nullable makes Min give null instead of throwing when no offer is away;
        // then no timer is set.
        if (AwayOffers.Min(offer => (TimeSpan?)(offer.DateSetAvailable - now)) is { } soonest)
        {
            // Rounded up so that the timer does not run before the offer is due: 90.2 seconds
            // become 91. An offer due exactly now does not count as overdue above, so it waits the
            // minimum of 1 second.
            var seconds = Math.Max(1, Math.Ceiling(soonest.TotalSeconds));
            timers.AddTimer(TIMER_OFFER_AVAILABLE_PERIOD, CheckAndStartOfferAvailablePeriods, (float)seconds);
        }
    }
}
