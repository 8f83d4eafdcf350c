/*
 * Builds the main screen's tree: quests and boxes at the top left, shop and heroes at the bottom
 * left, battle at the bottom right. Each button comes back through an out variable, and these are
 * handed to MainScreenUIView, which turns clicks into events.
 */
using Farhold.Game.Core.Containers;
using Farhold.Game.Progression.Badges;
using Farhold.Game.Shop.Cards;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Ui.MainScreen;

/// <summary>The layout of the main screen. It keeps to the sides, and lets every other click through to the outpost.</summary>
internal static class MainScreenTemplate
{
    /// <summary>
    /// The margin from the screen's borders. The left column adds 12 and so stands 44 from the
    /// side, while the bottom row stands at 32.
    /// </summary>
    private const float Edge = 32;

    [Template("UI/[Screen] MainScreenUI")]
    private static SceneObject Build() =>
        Box(
                Column(
                        Kit.PictureButton(out var quests, "menu_quests", "##menu_quests", 170).Named("Quests")
                            .Target("quests_button").Containing(Kit.QuestAlarm()),
                        Kit.PictureButton(out var boxes, "menu_inventory", "##menu_boxes", 170).Named("Boxes")
                            .Target("chests_button").Containing(Kit.ChestAlarm()))
                    .Spaced(20).Pin(Anchor.TopLeft, Edge + 12, Edge),
                Row(
                        Kit.PictureButton(out var shop, "menu_shop", "##menu_shop", 190).Named("Shop").Target("shop_button")
                            .Containing(Kit.FreeOfferAlarm()),
                        Kit.PictureButton(out var heroes, "menu_heroes", "##menu_heroes", 190).Named("Heroes")
                            .Target("heroes_button"))
                    .Spaced(28).Pin(Anchor.BottomLeft, Edge, Edge),
                BattleButton(out var map).Named("Map").Target("map_button").Pin(Anchor.BottomRight, Edge, Edge))
            .Stretch()
            .With(new AutoInstaller(), new MainScreenUIView
            {
                StoreBtn = shop,
                PersonListBtn = heroes,
                MapBtn = map,
                QuestListBtn = quests,
                ChestListBtn = boxes,
            });

    /// <summary>
    /// Picture and caption are out of the layout, so the button keeps its 310 by 200. The picture
    /// starts 92 above the bottom and is 210 high, reaching 302, well over the top edge; the clear
    /// 190 by 90 image covers most of that overhang.
    /// </summary>
    private static SceneObject BattleButton(out Button button) =>
        Kit.Button(out button, ButtonColor.Amber,
                Kit.Picture("menu_battle", 210).Pin(Anchor.Bottom, y: 92).OutOfLayout(),
                Kit.Text("##menu_battle", Theme.Title).Height(80).Dock(Anchor.Bottom, new Insets(16, 0, 16, 22)).OutOfLayout())
            .Size(310, 200)
            .Containing(Image(null, Color.Clear).Named("EmblemHitArea").Size(190, 90).Pin(Anchor.Top, y: -90));
}
