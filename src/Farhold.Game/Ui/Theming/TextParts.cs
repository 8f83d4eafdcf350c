using Farhold.Game.Sdk.Localization;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Ui.Theming;

/// <summary>The kit's texts. A phrase given here is looked up, and follows the language until code writes over it.</summary>
public static class TextParts
{
    extension(Kit)
    {
        public static SceneObject Text(string phrase, TextLook? look = null) => Kit.Text(out _, look, phrase);

        public static SceneObject Text(out Label label, TextLook? look = null, string phrase = "")
        {
            var type = look ?? Theme.Label;
            var text = Label(out label, phrase, type.Style, type.Color, type.Outline);
            return phrase.Length > 0 ? text.With(new LocaliseTextMesh()) : text;
        }

        /// <summary>Running text across the whole width of its column.</summary>
        public static SceneObject Paragraph(string phrase) => Kit.Text(phrase, Theme.Body).Fill();

        /// <inheritdoc cref="Paragraph(string)"/>
        public static SceneObject Paragraph(out Label label) => Kit.Text(out label, Theme.Body).Fill();

        /// <summary>A heading between two rules, across its column.</summary>
        public static SceneObject Section(string phrase) => Kit.Section(out _, phrase);

        /// <inheritdoc cref="Section(string)"/>
        public static SceneObject Section(out Label label, string phrase = "") =>
            Row(Rule(), Kit.Text(out label, Theme.Label.In(Theme.Teal), phrase), Rule()).Spaced(16).Fill();

        public static SceneObject Divider() => Kit.Decor("divider").Height(6).Fill();

        /// <summary>One line for the player to type in.</summary>
        public static SceneObject Field(out TextField field, string placeholder = "")
        {
            var hint = Kit.Text(placeholder, Theme.Caption.Left.OneLine).Stretch((24, 8));
            var text = Kit.Text(out var label, Theme.Body.Left.OneLine).Stretch((24, 8));
            field = new TextField { Label = label, Placeholder = hint };
            return Box(hint, text).Size(480, 80).On(Surface.Well).With(field).Clipped();
        }

        /// <summary>One of several texts, chosen from a list that drops down.</summary>
        public static SceneObject Dropdown(out Dropdown dropdown)
        {
            var text = Kit.Text(out var caption, Theme.Body.Left.OneLine).Stretch(new Insets(24, 8, 72, 8));
            dropdown = new Dropdown { Caption = caption, ListColor = Theme.Ink, HighlightColor = Theme.Hull };
            return Box(text, Kit.Picture("ui_arrow_down", 40).Pin(Anchor.Right, 20))
                .Size(480, 80).On(Surface.Well).With(dropdown);
        }
    }

    private static SceneObject Rule() => Kit.Decor("divider").Height(6).Prefer(width: 0).Flex();
}
