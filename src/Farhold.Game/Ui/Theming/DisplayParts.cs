using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Ui.Theming;

/// <summary>The kit's pictures, numbers, bars and markers. The pointer passes through all but the cells.</summary>
public static class DisplayParts
{
    extension(Kit)
    {
        /// <summary>An icon by its name.</summary>
        public static SceneObject Picture(string icon, float size) => Icon(Theme.Icon(icon), size);

        /// <summary>An icon that code will set or change.</summary>
        public static SceneObject Picture(out Image image, float size, string? icon = null) =>
            Icon(out image, size, icon is null ? null : Theme.Icon(icon));

        /// <summary>A piece of the theme's own art, stretched or sliced.</summary>
        public static SceneObject Decor(string art, Color? color = null) => Kit.Decor(out _, art, color);

        /// <inheritdoc cref="Decor(string, Color?)"/>
        public static SceneObject Decor(out Image image, string art, Color? color = null) =>
            Box().With(new Image { Sprite = Theme.Art(art), Color = color ?? Color.White, TakesPointer = false }, out image);

        /// <summary>A number with its icon beside it.</summary>
        public static SceneObject Amount(string icon, out Label number, float size = 56) =>
            Row(Kit.Picture(icon, size), Kit.Text(out number, NumberLook(size))).Spaced(8);

        /// <inheritdoc cref="Amount(string, out Label, float)"/>
        public static SceneObject Amount(out Image icon, out Label number, float size = 56) =>
            Row(Kit.Picture(out icon, size), Kit.Text(out number, NumberLook(size))).Spaced(8);

        /// <summary>A line of a table: icon and name on the left, the value on the right.</summary>
        public static SceneObject Stat(string icon, string phrase, out Label value) =>
            Row(
                    Kit.Picture(icon, 52),
                    Kit.Text(phrase, Theme.Body.Sized(32).Left.OneLine).Flex(),
                    Kit.Text(out value, Theme.Label.Right))
                .Spaced(14).Fill();

        /// <summary>A row on a dark capsule.</summary>
        public static SceneObject Pill(params IEnumerable<SceneObject> content) =>
            Row(content).Spaced(8).Padded((22, 0)).Height(60).On(Surface.Pill);

        /// <summary>A word or two on a bright capsule.</summary>
        public static SceneObject Tag(string phrase, Color color) => Kit.Tag(out _, color, phrase);

        /// <inheritdoc cref="Tag(string, Color)"/>
        public static SceneObject Tag(out Label label, Color color, string phrase = "") =>
            Row(Kit.Text(out label, Theme.Small, phrase)).Padded((20, 0)).Height(50)
                .With(new Image { Sprite = Theme.Art("tag"), Color = color, TakesPointer = false });

        /// <summary>A framed icon with a count in its corner.</summary>
        public static SceneObject ItemCell(out Image icon, out Label count, float size = 160) =>
            Box(
                    Kit.Picture(out icon, size).Stretch(size * 0.12f),
                    Kit.Text(out count, Theme.Label.Sized(MathF.Max(28, size * 0.22f)).Right).Height(MathF.Max(36, size * 0.28f))
                        .Dock(Anchor.Bottom, new Insets(Left: 8, Right: 14, Bottom: 8)))
                .Size(size).On(Surface.Cell);

        /// <summary>A framed picture that reaches to the frame.</summary>
        public static SceneObject Portrait(out Image picture, float size = 160) =>
            Box(Box(Kit.Picture(out picture, size).Stretch()).Stretch(11).Clipped(12)).Size(size).On(Surface.Cell);

        /// <summary>A bar that shows the fill's <see cref="Image.FillAmount"/>.</summary>
        public static SceneObject Bar(out Image fill, Color color, float height = 28) =>
            Track(height).Containing(Kit.Decor(out fill, "bar_fill", color).Stretch(FillMargin(height)));

        /// <summary>A bar that shows the fill's <see cref="Image.FillAmount"/> under a label.</summary>
        public static SceneObject Bar(out Image fill, out Label label, Color color, float height = 48) =>
            Kit.Bar(out fill, color, height).Containing(Kit.Text(out label, Theme.Small).Stretch((12, 0)));

        /// <summary>A bar that shows a slider's value, and that the player cannot move.</summary>
        public static SceneObject Gauge(out Slider slider, Color color, float height = 48)
        {
            var fill = Kit.Decor("bar_fill", color).Stretch();
            slider = new Slider { Fill = fill.RectTransform, Interactable = false };
            return Track(height).Containing(Box(fill).Stretch(FillMargin(height))).With(slider).PassThrough();
        }

        /// <summary>A slider with a knob for the player to drag.</summary>
        public static SceneObject Slider(out Slider slider)
        {
            var fill = Kit.Decor("bar_fill", Theme.Teal).Stretch();
            var knob = Kit.Decor("round_blue").Size(68);
            slider = new Slider { Fill = fill.RectTransform, Handle = knob.RectTransform };
            return Box(Track(36).StretchWidth().Containing(Box(fill, knob).Stretch(FillMargin(36)))).Size(480, 72).With(slider);
        }

        public static SceneObject Stars(out StarRow stars, int count, float size = 48)
        {
            SceneObject[] full = [.. Enumerable.Range(0, count).Select(_ => Kit.Picture("ItemIcon_Star", size).Inactive())];
            return Row(full.Select(star => Kit.Picture("ui_star_empty", size).Containing(star)))
                .With(new StarRow(full), out stars);
        }

        /// <summary>A red exclamation mark on its parent's upper right corner.</summary>
        public static SceneObject Badge() => Kit.Badge(out _);

        /// <summary>A red mark on its parent's upper right corner, which widens for a number.</summary>
        public static SceneObject Badge(out Label label)
        {
            var badge = Row(Kit.Text(out label, Theme.Small.Sized(30))).Padded((14, 0)).Height(52).AtLeast(width: 52)
                .With(new Image { Sprite = Theme.Art("badge"), TakesPointer = false });
            label.Text = "!";
            return badge.Named("Badge").Pin(Anchor.TopRight, 14, 14).Pivot(0.5f, 0.5f).OutOfLayout().Pulsing();
        }

        /// <summary>Darkens its parent under a padlock and the reason for it.</summary>
        public static SceneObject Lock(out Label reason, float iconSize = 72) =>
            Column(Kit.Picture("ui_lock", iconSize), Kit.Text(out reason, Theme.Small.Wrapped)).Padded(8)
                .With(new Image { IsSolid = true, Color = Theme.Shade, CornerRadius = 24, TakesPointer = false })
                .Named("Lock").Stretch().OutOfLayout();

        /// <summary>A glowing line around its parent.</summary>
        public static SceneObject Selection(Color? color = null) =>
            Kit.Decor("selection", color ?? Theme.Teal).Named("Selection").Stretch(-10).OutOfLayout();

        /// <summary>A soft light, to put behind something.</summary>
        public static SceneObject Glow(Color color, float size) => Kit.Decor("glow", color).Size(size).OutOfLayout();

        /// <summary>Slowly turning rays, to put behind a reward.</summary>
        public static SceneObject Rays(Color color, float size) =>
            Kit.Decor("rays", color).Size(size).OutOfLayout().With(new IdleMotion { Spin = -14 });
    }

    private static TextLook NumberLook(float iconSize) => Theme.Label.Sized(MathF.Max(28, iconSize * 0.7f));

    private static float FillMargin(float height) => MathF.Min(6, height / 6);

    private static SceneObject Track(float height) => Kit.Decor("bar_track").Named("Bar").Height(height);
}
