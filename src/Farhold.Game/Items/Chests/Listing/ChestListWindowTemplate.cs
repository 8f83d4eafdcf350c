/*
 * Builds the object tree of the chest list window and the template for its cards. Build hands
 * ChestListWindowUIView the tile container, the card template and the notice for an empty list;
 * BuildChest describes a single card, driven by an IconAndCountUIElement.
 */
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Tutorial.Overlay;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Items.Chests.Listing;

/// <summary>The look of the chest list.</summary>
internal static class ChestListWindowTemplate
{
    /// <summary>
    /// The notice is laid inside the same well as the tiles, so it takes their place without
    /// changing the window's height. The well's 490 leaves 30 beyond a tile's height of 460.
    /// </summary>
    [Template("UI/[Window] ChestListWindowUI")]
    private static SceneObject Build() =>
        Kit.Window(1480,
                Kit.Title("Боксы"),
                Kit.Tiles(out _, out var chests, 316, 460).On(Surface.Well).Height(490).Fill().Containing(
                    Column(Kit.Picture("Icon_Chest", 160), Kit.Paragraph("##chest_list_empty"))
                        .Spaced(Theme.Gap).Named("Empty").Stretch((200, 40)).As(out var empty)),
                Kit.CloseButton())
            .With(new ChestListWindowUIView
            {
                chestElementPrefab = new Template(BuildChest),
                rootChestList = chests,
                noElementWarning = empty,
            });

    /// <summary>
    /// The whole card is the button, and the green tag only labels it. The name has a fixed height
    /// of 88, so the pictures of neighbouring cards stay level whether a name takes one line or
    /// two.
    /// </summary>
    private static SceneObject BuildChest() =>
        Kit.Card(
                Kit.Text(out var name, Theme.Label.Wrapped).Height(88).Fill(),
                Box(
                        Kit.Rays(Theme.Amber.WithAlpha(0.6f), 280),
                        Kit.Picture(out var icon, 200),
                        Kit.Pill(Kit.Text(out var count)).Pin(Anchor.BottomRight, -28))
                    .Size(210),
                Kit.Tag("##chest_open", Theme.Green).Size(220, 60).With(new HandRest()))
            .Clickable(out var open)
            .With(new LongPress())
            .With(new IconAndCountUIElement { Icon = icon, Count = count, SelectButton = open, TextButton = name });
}
