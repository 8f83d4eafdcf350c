/*
 * Carries the outcome of a purchase to its listeners, with a null item list turned into an empty
 * one, so Items can be enumerated without a null check.
 */
using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Shop.Offers;

/// <inheritdoc cref="IBuyShopOfferCallback"/>
public sealed class BuyShopOfferCallback(int codeError, int productId, IReadOnlyList<IInventoryItem>? items)
    : IBuyShopOfferCallback
{
    public int CodeError => codeError;

    public int ProductId => productId;

    public IReadOnlyList<IInventoryItem> Items { get; } = items ?? [];
}
