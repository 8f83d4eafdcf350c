using Farhold.Game.Shop.Cards;
using Farhold.Game.Shop.Offers;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Items.Finder.Screen;

/// <summary>The look of the item finder: a strip of cards that scrolls sideways.</summary>
internal static class ItemFinderScreenTemplate
{
    [Template("UI/[Screen] ItemFinderScreenUI")]
    private static SceneObject Build()
    {
        var strip = Kit.Strip(out var scroll, out var cards, empty: "##finder_empty");
        cards.Pivot(0.5f, 0.5f); // A few cards stand in the middle.
        return Kit.Screen(strip.StretchWidth().Height(ShopParts.CardHeight + 88))
            .With(new ItemFinderScreenUIView
            {
                offerCard = new Template(() => Kit.OfferCard(out _)),
                chestCard = new Template(BuildChestCard),
                battleCard = new Template(BuildBattleCard),
                strip = scroll,
                itemsRoot = cards,
            });
    }

    private static SceneObject BuildChestCard() =>
        Face(
                Heading(out var title),
                OfferPicture.Build(out var picture).Size(390, 325),
                Kit.Pill(Kit.Text(out var count)),
                Spacer(),
                Kit.Button(out var open, "##chest_open", ButtonColor.Green).Named("Open").Fill())
            .On(Surface.VioletCard).Width(ShopParts.CardWidth)
            .With(new ChestFinderUIItemView { titleText = title, picture = picture, countText = count, openChestBtn = open });

    private static SceneObject BuildBattleCard() =>
        Box(
                Face(
                        Heading(out var title),
                        Kit.Picture(out var picture, 220),
                        Kit.Stars(out var stars, 3, 56),
                        Spacer(),
                        Kit.Text(out var tries, Theme.Caption.OneLine).Fill(),
                        Kit.LockButton(out var raid, "##finder_raid", ButtonColor.Violet).Named("Raid").Fill(),
                        Kit.Button(out var fight, "##finder_fight", icon: "ui_swords").Named("Fight").Fill())
                    .On(Surface.Card).Stretch().As(out var available),
                Face(
                        Heading(out var lockedTitle),
                        Spacer(),
                        Kit.Picture("ui_lock", 160),
                        Kit.Text("##finder_locked", Theme.Caption).Fill(),
                        Spacer())
                    .On(Surface.Well).Stretch().As(out var locked))
            .Width(ShopParts.CardWidth)
            .With(new BattleFinderUIItemView
            {
                PanelAvailable = available,
                PanelNotAvailable = locked,
                titleAvailableText = title,
                titleNotAvailableText = lockedTitle,
                picture = picture,
                stars = stars,
                BattleBtn = fight,
                RaidBtn = raid.Owner.Require<Button>(),
                RaidBtnLock = raid,
                rideAvailableCountText = tries,
            });

    private static SceneObject Face(params IEnumerable<SceneObject> content) =>
        Column(content).Padded(new Insets(24, 20, 24, 30)).Spaced(10);

    private static SceneObject Heading(out Label title) => Kit.Text(out title, Theme.Heading.Sized(38).Wrapped).Height(96).Fill();
}
