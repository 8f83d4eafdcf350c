/*
 * Builds the scene objects for offer cards, price lines and the free-offer badge, and hands their
 * widgets to the components that drive them. OfferCard nests PriceLine in the face of its buy
 * button and passes the resulting view on through SellPanel. The parts are made inside the
 * argument lists and reach the component through out variables, so the component has to be built
 * after them. The card's buy, take, countdown and details parts lie stacked in one box, and
 * ShopOfferUIItemView.ShowTerms leaves at most one of them active.
 */
using Farhold.Game.Core.Containers;
using Farhold.Game.Progression.Badges;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui.Elements;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Shop.Cards;

/// <summary>The kit's parts that show offers.</summary>
public static class ShopParts
{
    public const float CardWidth = 440;
    /// <summary>
    /// Only a preference. The title, reward and button rows take 100 + 84 + 104 = 288 of it, which
    /// leaves the picture at most 432, less whatever spacing the card adds.
    /// </summary>
    public const float CardHeight = 720;

    extension(Kit)
    {
        /// <summary>An offer's card, whose picture takes up any height that it is given. It needs injection.</summary>
        public static SceneObject OfferCard(out ShopOfferUIItemView card) =>
            Kit.Card(
                    Box().On(Surface.GoldCard).Stretch().OutOfLayout().As(out var highlight),
                    Kit.Text(out var title, Theme.Heading.Sized(38).Wrapped).Height(100).Fill(),
                    Box(
                            Box(Kit.Rays(Theme.Teal.WithAlpha(0.22f), 640), Kit.Glow(Theme.Blue.WithAlpha(0.5f), 420))
                                .Stretch(6).Clipped(20),
                            OfferPicture.Build(out var picture).Stretch(6),
                            Kit.RoundButton(out var info, "ui_info", size: 76).Named("Info").Pin(Anchor.TopRight, 14, 14))
                        .On(Surface.Well).Prefer(height: 0).Flex().Fill(),
                    Kit.Text(out var reward, Theme.Title).With(new TextSpriteItemHint()).Named("Reward").Height(84).Fill(),
                    Box(
                            Kit.Button(out var buy, ButtonColor.Green,
                                    Kit.PriceLine(out var price),
                                    Kit.Text("##offer_get", Theme.Heading).As(out var noPrice))
                                .Named("Buy").Stretch(),
                            Kit.Button(out var take, "##offer_free").Named("Take").Silent().Stretch(),
                            Row(Kit.Picture("Icon_Clock", 60), Kit.Text(out var countdown, Theme.Heading.Left).Width(210))
                                .Spaced(14).On(Surface.Well).Named("Countdown").Stretch().As(out var away),
                            Kit.Button(out var watch, "##offer_details").Named("Details").Stretch())
                        .Height(104).Fill())
                .Width(CardWidth).Prefer(height: CardHeight)
                .With(card = new ShopOfferUIItemView
                {
                    titleText = title,
                    picture = picture,
                    bgSelectedImg = highlight,
                    infoBtn = info,
                    rewardItemsText = reward,
                    sellPanel = new(buy, price, noPrice),
                    freePanel = new(take, away, countdown),
                    watchBtn = watch,
                });

        /// <summary>A price after its struck-out old one. It needs injection.</summary>
        /// <param name="view">What fills it.</param>
        /// <param name="hasHints">Its icons open the item's hint. Leave this off on the face of a button.</param>
        public static SceneObject PriceLine(out PriceDemonstratorView view, bool hasHints = false)
        {
            // The strike becomes a child of the old price's label and stretches to its width, so
            // it fits a price of any length and vanishes when PriceDemonstratorView switches that
            // label off.
            var strike = Plate(Theme.Red, 2).Height(4).StretchWidth();
            strike.Transform.LocalAngle = 10;
            // The array's order is the order in the row, so the old price comes first.
            SceneObject[] prices =
            [
                Kit.Text(out var old, Theme.Label.In(Theme.Pale)).Containing(strike.PassThrough()),
                Kit.Text(out var price, Theme.Heading),
            ];
            // Select is lazy: the hints are attached while the row enumerates the labels, and a
            // second enumeration would attach them again.
            return Row(prices.Select(text => hasHints ? text.With(new TextSpriteItemHint()) : text)).Spaced(20).Named("Price")
                .With(new PriceDemonstratorView { priceText = price, oldPriceText = old }, out view);
        }

        /// <summary>A badge over its parent, while the free daily offer waits.</summary>
        public static SceneObject FreeOfferAlarm() =>
            Kit.Alarm(out var alarm).With(new AutoInstaller(), new FreeShopOfferAlarmUIElement { alarm = alarm });
    }
}
