/*
 * Builds the preview scene from three roots: the installer's context with the stage inside, the
 * canvas, and the simulator controller. The canvas comes first because building it gives out the
 * dropdown, slots, labels and panel that the GUI controller needs. That one GUI controller sits on
 * the canvas and is also handed to the simulator, which shows its results through it.
 */
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.DevTools.AbilityPreview;

/// <summary>The scene in which abilities are watched one at a time.</summary>
public static class AbilityPreviewScene
{
    public const string Name = "AbilityPreview";

    // World units: a dummy at the longest range stands further out than anybody in a battle.
    private const float FieldWidth = 44;

    [Scene(Name, IsForDevelopers = true)]
    private static SceneObject[] Build()
    {
        var canvas = DevKit.Canvas(
            Row(Kit.Dropdown(out var persons).Named("Person").Width(520), Kit.Slots(out var abilities, spacing: 16).Flex())
                .Padded((32, 0)).Spaced(Theme.Gap).Height(164).Dock(Anchor.Bottom, Theme.Margin).On(Surface.Panel),
            Kit.Panel(Row(
                        Stopwatch("FromStart", "##preview_from_start", out var fromStart),
                        Stopwatch("FromApex", "##preview_from_apex", out var fromApex))
                    .Spaced(Theme.Gap))
                .Named("Timers").Pin(Anchor.Top, y: Theme.Margin).As(out var timers));
        var gui = new AbilitySimulatorGUIController
        {
            abiliryItem_Prf = new Template(BuildAbility),
            personsDropdown = persons,
            abilityItemsRoot = abilities,
            TimersPanel = timers,
            timerFromStartText = fromStart,
            timerFromApexText = fromApex,
        };

        return
        [
            DevKit.Context(new AbilitySimulatorSceneInstaller()).Containing(DevKit.Stage(FieldWidth)),
            canvas.With(gui),
            new SceneObject(Name).With(new AbilitySimulatorController { guiController = gui }),
        ];
    }

    /// <summary>
    /// Only the reading is named and given out, because the phrase beside it stays fixed.
    /// </summary>
    private static SceneObject Stopwatch(string name, string phrase, out Label reading) =>
        Kit.Well(Kit.Text(phrase, Theme.Caption.OneLine), Kit.Text(out reading, Theme.Title.In(Theme.Teal)).Named(name))
            .Width(320);

    /// <summary>
    /// Passed to the template as a method, since each call makes a new button and label and ties
    /// them to their own item controller.
    /// </summary>
    private static SceneObject BuildAbility() =>
        Kit.Button(out var button, out var name).Width(470)
            .With(new AbilitySimulatorItemController { nameLable = name, applayBtn = button });
}
