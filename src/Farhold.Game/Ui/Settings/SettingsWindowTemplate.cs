/*
 * Builds the object tree of the settings window and attaches a SettingsWindowUIView that holds the
 * controls it has to reach. Build stacks two switch rows, a language row and a footer; SwitchLine
 * and the language row both go through Line, which gives them one look. Controls travel from the
 * helpers to the view through out parameters.
 */
using Farhold.Game.Ui.Elements;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Ui.Settings;

/// <summary>The layout of the settings window.</summary>
internal static class SettingsWindowTemplate
{
    /// <summary>
    /// The rows are arguments of Kit.Window, so they are built, and their out variables assigned,
    /// before the view's initialiser reads them.
    /// </summary>
    [Template("UI/[Window] SettingsUI")]
    private static SceneObject Build() =>
        Kit.Window(1100,
                Kit.Title("##settings_title"),
                SwitchLine("ui_music", "##settings_music", "Music", out var music),
                SwitchLine("ui_sound", "##settings_sound", "Sound", out var sound),
                Line("ui_language", "##settings_language",
                    Kit.RoundButton(out var previous, "ui_arrow_left", size: 80).Named("PreviousLanguage"),
                    Kit.Text(out var language, Theme.Heading.In(Theme.Amber)).Width(260),
                    Kit.RoundButton(out var next, "ui_arrow_right", size: 80).Named("NextLanguage")),
                Footer(out var id, out var version, out var copy, out var copyIcon),
                Kit.CloseButton())
            .With(new SettingsWindowUIView
            {
                SoundToggle = sound,
                MusicToggle = music,
                NextLanguage = next,
                PreviousLanguage = previous,
                ClipBoardButton = copy,
                ClipBoardIcon = copyIcon,
                LanguageCaption = language,
                Version = version,
                UiidText = id,
            });

    private static SceneObject Footer(out Label id, out Label version, out Button copy, out Image copyIcon)
    {
        var look = Theme.Caption.Left.OneLine;
        var facts = Column(
            Kit.Text(out id, look),
            Row(Kit.Text("##settings_version", look), Kit.Text(out version, look)).Spaced(10));
        // Starts with the same icon that the view puts back after its check mark.
        var button = Kit.RoundButton(out copy, out copyIcon, SettingsWindowUIView.CopyIcon, ButtonColor.Slate, 80)
            .Named("CopyId");
        return Row(facts.Aligned(Anchor.Left).Flex(), button).Padded((28, 0)).Spaced(16).Fill();
    }

    /// <summary>
    /// Both captions are placed in the row, and ToggleStates receives them as the objects for on
    /// and off. The view looks for ToggleStates on the toggle's own object, so it has to stay
    /// attached there.
    /// </summary>
    private static SceneObject SwitchLine(string icon, string phrase, string name, out Toggle toggle) =>
        Line(icon, phrase,
            Kit.Text("##settings_on", Theme.Label.In(Theme.Green)).As(out var on),
            Kit.Text("##settings_off", Theme.Label.In(Theme.Muted)).As(out var off),
            Kit.Switch(out toggle).Named(name).With(new ToggleStates { EnabledObj = [on], DisabledObj = [off] }));

    /// <summary>
    /// The caption flexes, so it takes the spare width and the controls end up on the right, in the
    /// order given.
    /// </summary>
    private static SceneObject Line(string icon, string phrase, params IEnumerable<SceneObject> controls) =>
        Row([Kit.Picture(icon, 68), Kit.Text(phrase, Theme.Heading.Left).Flex(), .. controls])
            .Spaced(20).Padded((28, 0)).Height(120).Fill().On(Surface.Well);
}
