/*
 * Builds the full-screen layer of the reward flights: a bag near the right edge and an empty
 * parent for the icons. Both go to the view, which is also passed out for the caller to use.
 */
using Farhold.Game.Items.Catalogue;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Progression.Rewards;

/// <summary>The permanent layer of the flying rewards. It takes no clicks.</summary>
public static class RewardFlightTemplate
{
    /// <summary>
    /// Applies to everything under Icons: an icon of size 50 appears as 90.
    /// </summary>
    private const float IconScale = 1.8f;

    /// <summary>
    /// The list in maxes caps the icons per item: 8 for resources and 3 for chips. Types that are
    /// not listed fly a single icon.
    /// </summary>
    public static SceneObject Build(out RewardsAnimScreenUIView view) =>
        Box(
                Box(Kit.Glow(Theme.Amber, 320), Kit.Picture("menu_inventory", 170)).Named("Bag").Size(170)
                    .Pin(Anchor.Right, x: 140).Pivot(0.5f, 0.5f).PoppingIn().As(out var bag),
                Box().Named("Icons").Scaled(IconScale).As(out var icons))
            .Named("RewardFlight")
            .Stretch()
            .With(
                view = new RewardsAnimScreenUIView
                {
                    bagObject = bag,
                    root = icons,
                    maxes = [new(ItemType.Resource, 8), new(ItemType.Chips, 3)],
                });
}
