using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Ui.Theming;

/// <summary>The kit's buttons, tabs and switches.</summary>
public static class ButtonParts
{
    private const string WidePrefix = "button_";
    private const string RoundPrefix = "round_";

    private static readonly TextLook Lettering = Theme.Heading.Sized(40);
    private static readonly TextLook PriceCaption = Theme.Label.Sized(32);

    // The lower lip of a face is not part of the area that content is centred in.
    private static readonly Insets FacePadding = new(22, 6, 22, 16);

    extension(Kit)
    {
        public static SceneObject Button(out Button button, string phrase, ButtonColor color = default, string? icon = null) =>
            Kit.Button(out button, out _, phrase, color, icon);

        public static SceneObject Button(
            out Button button, out Label label, string phrase = "", ButtonColor color = default, string? icon = null)
        {
            var text = Kit.Text(out label, Lettering, phrase);
            return Kit.Button(out button, color, icon is null ? [text] : [Kit.Picture(icon, 60), text]);
        }

        /// <summary>A button with any row of parts on its face.</summary>
        public static SceneObject Button(out Button button, ButtonColor color, params IEnumerable<SceneObject> content)
        {
            var face = Row(content).Spaced(12).Padded(FacePadding)
                .With(new Image { Sprite = Theme.Art(FaceName(WidePrefix, color)) });
            return Operated(button = new Button(), face).Named("Button").Size(360, 104);
        }

        /// <summary>A button with a caption above a price. The price may carry an icon in its text.</summary>
        public static SceneObject PriceButton(
            out Button button, out Label caption, out Label price, string phrase = "", ButtonColor color = ButtonColor.Green) =>
            Priced(out button, color, Kit.Text(out caption, PriceCaption, phrase), Kit.Text(out price, Lettering));

        /// <summary>A button with a caption above a price and the picture of what it is paid in.</summary>
        public static SceneObject PriceButton(
            out Button button, out Label caption, out Image icon, out Label price, string phrase = "",
            ButtonColor color = ButtonColor.Green) =>
            Priced(out button, color, Kit.Text(out caption, PriceCaption, phrase), Kit.Amount(out icon, out price, 50));

        public static SceneObject RoundButton(out Button button, string icon, ButtonColor color = default, float size = 96) =>
            Kit.RoundButton(out button, out _, icon, color, size);

        /// <summary>A round button whose icon code may change.</summary>
        public static SceneObject RoundButton(
            out Button button, out Image picture, string icon, ButtonColor color = default, float size = 96)
        {
            var face = Kit.Decor(FaceName(RoundPrefix, color))
                .Containing(Kit.Picture(out picture, size, icon).Span(0.2f, 0.24f, 0.8f, 0.84f));
            return Operated(button = new Button(), face, swell: 0.08f).Named("Button").Size(size);
        }

        /// <summary>An illustration with its caption across its foot.</summary>
        public static SceneObject PictureButton(out Button button, string icon, string phrase, float size = 200)
        {
            var face = Box(
                Kit.Picture(icon, size).Pin(Anchor.Top),
                Kit.Pill(Kit.Text(phrase, Theme.Label.Sized(32))).AtLeast(width: size * 0.9f).AtMost(width: size * 1.2f)
                    .Pin(Anchor.Bottom));
            return Operated(button = new Button(), face, swell: 0.06f).Named("Button").Size(size, size + 36);
        }

        /// <summary>The cross on a window's corner, which asks the view to close.</summary>
        public static SceneObject CloseButton() => Kit.CloseButton(out _).Closing();

        /// <summary>The cross on a window's corner, for a view that listens to it itself.</summary>
        public static SceneObject CloseButton(out Button button) =>
            Kit.RoundButton(out button, "ui_close", ButtonColor.Red, 88).Named("Close").Pin(Anchor.TopRight, -20, -24)
                .OutOfLayout();

        public static SceneObject Tab(out Toggle toggle, string phrase, ToggleGroup? group = null) =>
            Kit.Tab(out toggle, out _, out _, phrase, group);

        /// <summary>A tab with one label for when it is chosen and one for when it is not.</summary>
        public static SceneObject Tab(
            out Toggle toggle, out Label on, out Label off, string phrase = "", ToggleGroup? group = null)
        {
            var margin = new Insets(18, 4, 18, 12);
            var chosen = Kit.Decor("tab_on").Stretch()
                .Containing(Kit.Text(out on, Theme.Label.Sized(36), phrase).Stretch(margin));
            var face = Kit.Decor("tab_off")
                .Containing(Kit.Text(out off, Theme.Label.Sized(36).In(Theme.Muted), phrase).Stretch(margin), chosen);
            return Operated(toggle = new Toggle { Checkmark = chosen, Group = group }, face, swell: 0.025f).Named("Tab")
                .Size(320, 92);
        }

        public static SceneObject Switch(out Toggle toggle)
        {
            var on = Kit.Decor("switch_on").Stretch();
            return Operated(toggle = new Toggle { Checkmark = on }, Kit.Decor("switch_off").Containing(on)).Named("Switch")
                .Size(144, 76);
        }

        public static SceneObject Checkbox(out Toggle toggle)
        {
            var mark = Kit.Picture("ui_check", 64).Stretch(6);
            return Operated(toggle = new Toggle { Checkmark = mark }, Box(mark).On(Surface.Cell)).Named("Checkbox").Size(72);
        }
    }

    extension(Button button)
    {
        /// <summary>Gives a wide or a round button of the kit another colour.</summary>
        public void Recolor(ButtonColor color)
        {
            var face = button.Owner.Require<ControlLook>().Face.Require<Image>();
            var isRound = face.Sprite?.Name.StartsWith(RoundPrefix, StringComparison.Ordinal) ?? false;
            face.Sprite = Theme.Art(FaceName(isRound ? RoundPrefix : WidePrefix, color));
        }
    }

    private static SceneObject Priced(out Button button, ButtonColor color, SceneObject caption, SceneObject price) =>
        Kit.Button(out button, color, Column(caption, price)).Height(128);

    private static string FaceName(string prefix, ButtonColor color) => prefix + color.ToString().ToLowerInvariant();

    // The face is a child, so that the area which takes the pointer keeps still while the face moves.
    private static SceneObject Operated(Control control, SceneObject face, float swell = 0.04f) =>
        Box(face.Named("Face").Stretch().PassThrough()).With(control, new ControlLook(control, face) { Swell = swell });
}
