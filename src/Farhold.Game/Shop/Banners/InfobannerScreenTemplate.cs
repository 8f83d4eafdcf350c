/*
 * Builds the object tree of the banner screen and hands its changeable parts to an
 * InfobannerScreenUIView through that view's init properties. Headers, description, pictures,
 * reward and price start without data here; the view's SetParams fills them from the offer and its
 * banner. Ability rows and tag pictures are not built here but made by the view from the two
 * templates.
 */
using Farhold.Game.Items.Widgets;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Shop.Cards;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Shop.Banners;

/// <summary>The layout of an info banner: the particulars and the price on the left, the poster on the right.</summary>
internal static class InfobannerScreenTemplate
{
    [Template("UI/[Screen] InfobannerScreenUI")]
    private static SceneObject Build()
    {
        // The Tags row starts empty and gets one picture for each tag of the advertised person.
        var poster = Column(
                Kit.Text(out var prefix, Theme.Heading).Fill(),
                Kit.Text(out var name, Theme.Display).Fill(),
                Box(
                        Box(Kit.Rays(Theme.Teal.WithAlpha(0.3f), 860), Kit.Picture(out var image, 560).Stretch())
                            .Stretch(12).Clipped(20))
                    .Size(580).On(Surface.Cell),
                Row().Spaced(16).Padded((24, 10)).On(Surface.Well).Named("Tags").As(out var tags))
            .Spaced(14).Width(760);

        var particulars = Kit.Panel(
                Kit.Paragraph(out var description),
                Kit.List(out _, out var abilities).Named("Abilities").Height(540).Fill().As(out var abilityList),
                Row(
                        Kit.Item(out var reward, 140),
                        Kit.Text("##banner_delivery", Theme.Caption.Left).Prefer(width: 0).Flex(),
                        Kit.PriceLine(out var price, hasHints: true),
                        Kit.Button(out var buy, "##offer_buy", ButtonColor.Amber).Named("Buy"))
                    .Spaced(Theme.Gap).Fill())
            .Width(1200);
        abilities.Spaced(24).Padded(new Insets(Top: 22)); // Room for the plate on an ultimate's upper edge.

        // The abilities have a panel to hide and a separate root for the rows, which is emptied
        // and refilled when the language changes. The tags row serves as both panel and root, so
        // hiding it hides its pictures too.
        return Plate(Theme.Night).Stretch()
            .Containing(
                Box().Stretch().With(new Image { Covers = true }, out var background),
                Kit.SafeArea(Row(particulars, poster).Spaced(56).Stretch()))
            .With(new InfobannerScreenUIView
            {
                topPanel = new(prefix, name),
                content = new(
                    new(description, background, image, reward),
                    new(abilityList, new Template(() => Kit.AbilityRow(out _)), abilities),
                    new(tags, new Template(() => Kit.Picture(out _, 84)), tags)),
                bottomPanel = new(buy, price),
            });
    }
}
