using Farhold.Game.Shop.Cards;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Shop.Storefront;

/// <summary>The layout of the shop: a row of tabs above a shelf of cards that scrolls sideways.</summary>
internal static class ShopScreenTemplate
{
    private const float ShelfGrowth = 1.5f;

    [Template("UI/[Screen] ShopScreenUI")]
    private static SceneObject Build()
    {
        // On a window taller than wide ones the shelf takes the height that the tabs leave, and its cards grow into it: at 4:3
        // a little more than other cards, since a shelf that scrolls sideways cannot use the height for a second row, and
        // their pictures take what is left.
        var shelf = Kit.GrowingStrip(out var scroll, out var cards, ShopParts.CardHeight + 48, ShelfGrowth, "##shop_empty")
            .Flex().Fill();
        cards.Padded((Theme.Margin, 14)).Pivot(0.5f, 0.5f); // A few cards stand in the middle.
        var tabs = Row().Spaced(16).Height(92).With(new ToggleGroup(), out var group);

        // The shelf reaches over the margins, so that its cards leave at the edge of the screen.
        return Kit.Screen(Column(tabs, shelf).Spaced(32).Stretch((-Theme.Margin, 0)))
            .With(new ShopScreenUIView
            {
                tabToggleTemplate = new Template(() => Kit.TabItem(out _).Width(380)),
                tabToggleGroup = group,
                tabToggleRoot = tabs,
                scrollRect = scroll,
                offerTemplate = new Template(() => Kit.OfferCard(out _)),
                offerItemsRoot = cards,
            });
    }
}
