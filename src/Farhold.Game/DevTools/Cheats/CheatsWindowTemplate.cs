/*
 * Builds the cheats window together with the view that drives it. Build lays out a card each for
 * resources, an item, a person and the automatic win, and collects the controls that the view
 * needs through out variables. With comes last, when the layout's arguments have been evaluated
 * and those variables are set. Field and Line keep the cards alike.
 */
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.DevTools.Cheats;

/// <summary>The layout of the cheats window.</summary>
internal static class CheatsWindowTemplate
{
    /// <summary>
    /// The item's picture must stay a direct child of its inactive box, because the view shows the
    /// frame by activating the picture's parent. The item's id starts empty, so its button does
    /// nothing until a number is typed; the other fields start with numbers.
    /// </summary>
    [Template("UI/[Window] CheatsWindowUI")]
    private static SceneObject Build() =>
        Kit.Window(1700,
                Kit.Title("##cheats_title"),
                Line("AddResources", out var addResources,
                    Field("##item_1_name", out var soft, "Credits", "10000", 350),
                    Field("##item_3_name", out var hard, "Crystals", "100", 350),
                    Field("##item_2_name", out var energy, "Energy", "100", 350)),
                Line("AddItem", out var addItem,
                    Field("##cheats_item_id", out var itemId, "ItemId", "", 350),
                    Field("##cheats_count", out var count, "Count", "1", 350),
                    // The item shows once its number is typed; an empty frame would look like a button.
                    Box(Kit.Picture(out var icon, 88)).Size(112).On(Surface.Cell).Inactive()),
                Line("AddPerson", out var addPerson,
                    DevKit.Captioned("##dev_hero", Kit.Dropdown(out var persons).Named("Person").Width(498)),
                    Field("##dev_level", out var level, "Level", "1", 176),
                    Field("##dev_rank", out var rank, "Rank", "1", 176),
                    Field("##dev_stars", out var stars, "Stars", "1", 176)),
                Row(Kit.Picture("ui_trophy", 68),
                        Kit.Text("##cheats_auto_win", Theme.Heading.Left).Flex(),
                        Kit.Switch(out var autoWin).Named("AutoWin"))
                    .Spaced(20).Padded((32, 0)).Height(120).Fill().On(Surface.Card),
                Kit.CloseButton())
            .With(new CheatsWindowUIView
            {
                itemId = itemId,
                countItems = count,
                addItemButton = addItem,
                addItemIcon = icon,
                personIds = persons,
                personLevel = level,
                personRank = rank,
                personStars = stars,
                addPersonButton = addPerson,
                autoBattleToggle = autoWin,
                softResourcesCount = soft,
                hardResourcesCount = hard,
                energyResourcesCount = energy,
                addResourcesButton = addResources,
            });

    /// <summary>
    /// The text is the starting value, so 10000 credits can be added without typing.
    /// </summary>
    private static SceneObject Field(string phrase, out TextField field, string name, string text, float width) =>
        DevKit.Captioned(phrase, DevKit.Field(out field, name, text, width));

    /// <summary>
    /// The inner row flexes into the width that the button leaves; three fields of 350 need 1050 of
    /// it, gaps not counted.
    /// </summary>
    private static SceneObject Line(string name, out Button add, params IEnumerable<SceneObject> inputs) =>
        Row(Row(inputs).Spaced(Theme.Gap).Aligned(Anchor.Left).Flex(),
                Kit.Button(out add, "##cheats_add", ButtonColor.Green).Named(name))
            .Padded(new Insets(32, 0, 32, 8)).Height(164).Fill().On(Surface.Card);
}
