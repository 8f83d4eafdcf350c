/*
 * Builds the object tree of the chest information window and wires its parts to the components
 * that drive it. Build lays out the window once and hands ChestInformationWindowUIView its labels,
 * buttons and two group templates; the view later instantiates those templates for each group of
 * drops, and each group instantiates BuildRow for its rows. BodyFit is attached to the body and
 * adjusts the heights that are set here.
 */
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Shop.Cards;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Items.Chests.Contents;

/// <summary>The look of the chest information window: the chest on the left, its drop table on the right.</summary>
internal static class ChestInformationTemplate
{
    [Template("UI/[Window] ChestInformationUI")]
    private static SceneObject Build()
    {
        // The out variables gather the parts while the tree is built, and the view takes them as
        // required properties, so a part left out of the initializer stops the build.
        var window = Kit.Window(1788,
                Kit.Title(out var title),
                Row(
                        Column(
                                Box(Kit.Rays(Theme.Amber.WithAlpha(0.6f), 420), Kit.Picture(out var picture, 280)).Size(PictureSize)
                                    .As(out var pictureBox),
                                Kit.Text(out var description, Theme.Body.Sized(32).Top).Flex().Fill(),
                                Kit.Button(out var buy, ButtonColor.Amber,
                                        Column(Kit.Text("##chest_buy"), Kit.PriceLine(out var price)))
                                    .Named("Buy").Size(400, BuyHeight))
                            .Width(440).Spaced(BoxGap).Fill(),
                        Column(
                                Kit.List(out var table, out var groups).On(Surface.Well).Fill().As(out var frame),
                                Kit.Text(out var legend, Theme.Caption.Sized(28), "##chest_legend").Fill())
                            .Spaced(LegendGap).Aligned(Anchor.Top).Flex().Fill())
                    .Spaced(32).Height(MostHeight).Fill().As(out var body),
                Kit.CloseButton(out var close))
            .With(new ChestInformationWindowUIView
            {
                itemsGroupUIElementPrefab = new Template(BuildGroup),
                titledItemsGroupUIElement = new Template(BuildTitledGroup),
                title = title,
                description = description,
                picture = picture,
                scrollRoot = groups,
                closeButton = close,
                buyButton = buy,
                priceDemonstrator = price,
            });

        // The sizes must be the ones the columns are built with. AroundDescription is 132 + 2 * 16
        // = 164, the button and the two gaps of the left column. BodyFit scales the picture's
        // parts by its size over MostPicture, so at the least size they are drawn at 200 / 320 =
        // 0.625.
        body.With(new BodyFit
        {
            AroundDescription = BuyHeight + 2 * BoxGap,
            Most = MostHeight,
            LeastPicture = LeastPictureSize,
            MostPicture = PictureSize,
            Picture = pictureBox.RectTransform,
            Gap = LegendGap,
            Description = description,
            Table = table,
            Frame = frame.RectTransform,
            Legend = legend,
        });

        // The window keeps its description only if the layout gives it some text to replace.
        description.Text = "…";
        return window;
    }

    /// <summary>
    /// The component sits on the grid itself, which is also the parent of its rows.
    /// </summary>
    private static SceneObject BuildGroup() =>
        Rows().As(out var rows).With(new ItemsGroupUIElement { itemUIElementPrefab = new Template(BuildRow), groupRoot = rows });

    /// <summary>
    /// The grid is a child under the heading here, so groupRoot must be the grid and not the
    /// group's own object, or rows would land beside the heading.
    /// </summary>
    private static SceneObject BuildTitledGroup() =>
        Column(Kit.Section(out var title), Rows().Fill().As(out var rows)).Spaced(10)
            .With(new TitledItemsGroupUIElement { itemUIElementPrefab = new(BuildRow), groupRoot = rows, title = title });

    /// <summary>
    /// At the full height of 700 and the largest picture, the description is left 700 - 164 - 320 =
    /// 216.
    /// </summary>
    private const float PictureSize = 320, LeastPictureSize = 200, BuyHeight = 132, BoxGap = 16, LegendGap = 12, MostHeight = 700;

    // A cell wide enough for a holding of seven figures and their group marks under its icon at the smallest text, and beside
    // it room for the chance, which is at the smallest text already in English.
    private const float CellSize = 176;
    /// <summary>
    /// After the cell of 176 and a gap of 10, a column leaves 392 - 176 - 10 = 206 for the word and
    /// the chance.
    /// </summary>
    private const float ColumnWidth = 392;

    /// <summary>
    /// Both kinds of group use this grid, so their columns line up down the list.
    /// </summary>
    private static SceneObject Rows() => Grid(ColumnWidth, CellSize, columns: 3).Spaced(12).Aligned(Anchor.TopLeft);

    /// <summary>
    /// The caption and the chance have no gap between them because ChestItemUIView.SetChance writes
    /// the colon in front of the number.
    /// </summary>
    private static SceneObject BuildRow() =>
        Row(
                Kit.ItemCell(out var icon, out var count, CellSize),
                Row(
                        Kit.Text("##chest_chance", Theme.Small.In(Theme.Muted)),
                        Kit.Text(out var chance, Theme.Small.In(Theme.Amber).Left).Flex())
                    .Spaced(0).Flex())
            .Spaced(10).Named("Drop")
            .With(new LongPress(), new ChestItemUIView { Icon = icon, Count = count, chanceText = chance });
}
