/*
 * Lays out the window from top to bottom: title, picture with explanation, the two price buttons
 * and the close button. The out variables catch the widgets while the tree is being built, and
 * With then hands them to a NoEnoughBuildersUIView, which wires the clicks and sets the prices.
 * The explanation starts inactive, because the view turns it on only when it has started.
 */
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.House.Builders;

/// <summary>The layout of the window that opens when every builder is busy.</summary>
public static class NoEnoughBuildersTemplate
{
    [Template("UI/[Window] NoEnoughBuildersWindow")]
    private static SceneObject Build() =>
        Kit.Window(1080,
                Kit.Title("##builders_busy_title"),
                Row(
                        Box(Kit.Glow(Theme.Amber.WithAlpha(0.5f), 320), Kit.Picture("offer_builder", 240)).Size(240),
                        Kit.Text(out var text, Theme.Body.Left, "##builders_busy_text").Flex().Inactive())
                    .Spaced(32).Fill().Aligned(Anchor.Left),
                Row(
                        Kit.PriceButton(out var buy, out _, out var buyPrice, "##builders_hire").Named("Hire").Width(440),
                        Kit.PriceButton(out var finish, out _, out var finishPrice, "##builders_finish", ButtonColor.Amber)
                            .Named("Finish").Width(440))
                    .Spaced(Theme.Gap),
                Kit.CloseButton())
            .With(new NoEnoughBuildersUIView
            {
                BuyBuilderButton = buy,
                BuyBuilderPrice = buyPrice,
                SpeedUpButton = finish,
                SpeedUpPrice = finishPrice,
                ToEnable = text,
            });
}
