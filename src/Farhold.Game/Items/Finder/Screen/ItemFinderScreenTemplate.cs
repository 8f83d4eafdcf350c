using Farhold.Game.Shop.Cards;
using Farhold.Game.Shop.Offers;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Items.Finder.Screen;

/// <summary>The look of the item finder: a strip of cards that scrolls sideways.</summary>
internal static class ItemFinderScreenTemplate
{
    // Up to this height the cards take the height of the screen at their own size; a squarer window grows them beyond it, as
    // far as the shop's cards grow, since a strip that scrolls sideways has no second row to fill the height with.
    private const float OwnHeight = ShopParts.CardHeight * 1.25f;
    private const float StripGrowth = 1.5f;
    private const float FaceSpacing = 10, TriesHeight = 44;

    [Template("UI/[Screen] ItemFinderScreenUI")]
    private static SceneObject Build()
    {
        var strip = Kit.GrowingStrip(out var scroll, out var cards, OwnHeight, StripGrowth, "##finder_empty");
        cards.Pivot(0.5f, 0.5f); // A few cards stand in the middle.
        return Kit.Screen(strip.Stretch())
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
                OfferPicture.Build(out var picture).Prefer(height: 325).Flex().Fill(),
                Kit.Pill(Kit.Text(out var count)),
                Kit.Button(out var open, "##chest_open", ButtonColor.Green).Named("Open").Fill())
            .On(Surface.VioletCard).Width(ShopParts.CardWidth)
            .With(new ChestFinderUIItemView { titleText = title, picture = picture, countText = count, openChestBtn = open });

    private static SceneObject BuildBattleCard() =>
        Box(
                Face(
                        Heading(out var title),
                        Kit.Picture(out var picture, 220).Flex().Fill(),
                        Kit.Stars(out var stars, 3, 56),
                        RaidPlace(
                            Kit.Text(out var tries, Theme.Caption.OneLine).Height(TriesHeight).Fill(),
                            Kit.LockButton(out var raid, "##finder_raid", ButtonColor.Violet).Named("Raid").Fill()),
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

    // The tries and the raid keep their room on every card, shown or not, so that the pictures of a row of battles take the
    // same height whatever their stars.
    private static SceneObject RaidPlace(SceneObject tries, SceneObject raid) =>
        Column(tries, raid).Spaced(FaceSpacing).Aligned(Anchor.Bottom)
            .AtLeast(height: TriesHeight + FaceSpacing + raid.RectTransform.Height).Fill();

    private static SceneObject Face(params IEnumerable<SceneObject> content) =>
        Column(content).Padded(new Insets(24, 20, 24, 30)).Spaced(FaceSpacing);

    private static SceneObject Heading(out Label title) => Kit.Text(out title, Theme.Heading.Sized(38).Wrapped).Height(96).Fill();
}
