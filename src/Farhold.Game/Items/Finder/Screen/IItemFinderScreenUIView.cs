using Farhold.Game.Shop.Cards;

namespace Farhold.Game.Items.Finder.Screen;

/// <summary>A card for each place where an item can be had, on which the player can act at once.</summary>
public interface IItemFinderScreenUIView : IOfferListView
{
    event Action? OnShow;

    /// <summary>False while another screen covers it.</summary>
    bool IsRunning { get; }

    void SetItemSources(IReadOnlyList<IItemSource>? sources);

    void SetTitle(int itemId, int currentCount, int targetCount);
}
