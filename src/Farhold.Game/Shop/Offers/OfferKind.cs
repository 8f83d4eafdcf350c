namespace Farhold.Game.Shop.Offers;

/// <summary>On what terms an offer is given.</summary>
public enum OfferKind
{
    /// <summary>It names no terms, and is never given.</summary>
    None,

    /// <summary>On request, without a price or a limit.</summary>
    Direct,

    /// <summary>For a price in items.</summary>
    Priced,

    /// <summary>On request, once in 24 hours.</summary>
    Free,
}
