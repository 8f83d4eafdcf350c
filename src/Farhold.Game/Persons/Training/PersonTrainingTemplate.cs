/*
 * Builds the training window and hands its parts to the view. Build makes the fixed layout and
 * collects the widgets through out variables, then passes them to the view's required properties.
 * BuildBox is the template of a single pack, which the view instantiates into the slots once it
 * knows the items.
 */
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Core.Containers;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Ui.Elements;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Persons.Training;

/// <summary>The layout of the training window. The buttons of its packs are named "Use301" and so on, by item id.</summary>
internal static class PersonTrainingTemplate
{
    [Template("UI/[Window] PersonTrainingWindowUI")]
    private static SceneObject Build()
    {
        // Built ahead of the window because the view needs the row itself, to hide it when the
        // level can be bought.
        var progress = Row(
            Kit.Text(out var level, Theme.Title).Width(76),
            Kit.Bar(out var fill, out var exp, Theme.Teal, 60).Flex(),
            Kit.Text(out var nextLevel, Theme.Title.In(Theme.Teal)).Width(76));
        // The hint sits on the bar's label because the view wraps that text in a link that carries
        // the experience item's id.
        exp.Owner.With(new TextSpriteItemHint());
        exp.Style = Theme.Label.Style;

        // The progress row and the level-up button share one column, and the view keeps just one
        // of them active, so the other's place closes up.
        return Kit.Window(1120,
                Kit.Title("Тренировка персонажа"),
                Row(
                        Kit.PersonAvatar(out var trainee, 210),
                        Column(
                                Kit.Text(out var comment, Theme.Body.OneLine).Height(56).Fill(),
                                progress.Spaced(8).Height(128).Fill(),
                                Kit.LockButton(out var levelUp, "##hero_level_up").Named("LevelUp").Target("training_level_up")
                                    .Width(520))
                            .Spaced(10).Flex())
                    .Spaced(Theme.Gap).Fill(),
                Kit.Slots(out var boxes).Padded(24).On(Surface.Well).Fill(),
                Kit.Text("##training_sources", Theme.Caption.Sized(28)).Fill(),
                Kit.CloseButton().Target("training_close"))
            .With(new AutoInstaller(), new PersonTrainingWindowUIView
            {
                boxTemplate = new Template(BuildBox),
                rootBoxItems = boxes,
                trainee = trainee,
                currentExpText = exp,
                currentLevelText = level,
                nextLevelText = nextLevel,
                levelBar = fill,
                levelUpButton = levelUp,
                progressBar = progress,
                expCommentText = comment,
            });
    }

    // Only the cell shows the hint when held: a slow click on the button must still use the pack.
    private static SceneObject BuildBox()
    {
        // The button is made before the cell, though it stands below it on the card: the cell's
        // element takes the button and its label as its own, and so drives both from one place.
        var button = Kit.Button(out var use, out var gain, color: ButtonColor.Green).Width(250);
        var cell = Kit.ItemCell(out var icon, out var count, 200).With(new LongPress())
            .With(new IconAndCountUIElement { Icon = icon, Count = count, SelectButton = use, TextButton = gain });
        return Kit.Card(cell.Named("Pack"), button);
    }
}
