namespace Farhold.Game.Shop.Cards;

/// <summary>An offer as an earlier design of the shop had it. It carries nothing, and nothing shows it.</summary>
public sealed record OfferItem;

/// <summary>The card of that earlier design, with a countdown that never runs. No layout uses it.</summary>
public sealed class OfferItemUI : Component
{
    public Label? timer { get; init; }

    public void SetUI(OfferItem offer)
    {
    }

    public void OnClick()
    {
    }
}

/// <summary>Where that design kept its offers. It has no behaviour.</summary>
public sealed class OffersManager : Component;
