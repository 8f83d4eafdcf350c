using Farhold.Engine.Animation;
using Farhold.Game.Ui.Effects;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.MessageBox;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Ui.Theming;

/// <summary>The kit's parts that come with a component of their own.</summary>
public static class ElementParts
{
    extension(Kit)
    {
        /// <summary>A button with a caption, a cost line and a padlock that covers both.</summary>
        public static SceneObject LockButton(out ButtonLock view, string phrase = "", ButtonColor color = ButtonColor.Amber)
        {
            var button = Kit.PriceButton(out _, out var caption, out var cost, phrase, color);
            caption.Style = caption.Style with { Size = 38 };
            cost.Style = cost.Style with { Size = 36 };
            cost.Owner.Inactive();
            var padlock = Row(Kit.Picture("ui_lock", 52), Kit.Text(out var reason, Theme.Small.Wrapped))
                .Spaced(10).Padded(new Insets(18, 8, 18, 16)).With(new Image { Sprite = Theme.Art("button_slate") })
                .Named("Lock").Stretch().OutOfLayout().Inactive();
            button.Require<ControlLook>().Face.Containing(padlock);
            return button.With(
                new ButtonLock { cost = cost, buttonText = caption, lockDecoration = padlock, lockText = reason }, out view);
        }

        /// <summary>A square button with an icon above its title. It needs injection.</summary>
        public static SceneObject ActionButton(out ButtonTextIcon view, ButtonColor color = default) =>
            Kit.Button(
                out var button, color, Column(Kit.Picture(out var icon, 100), Kit.Text(out var title, Theme.Label.Sized(32))))
                .Size(240, 180)
                .With(new ButtonTextIcon { button = button, title = title, icon = icon }, out view);

        /// <summary>A button whose text and colour, blue or amber, are given at run time.</summary>
        public static SceneObject Answer(out ButtonUIItemView view) =>
            Kit.Button(out var button, ButtonColor.Blue,
                    Kit.Decor("button_blue").Stretch().OutOfLayout().As(out var blue),
                    Kit.Decor("button_amber").Stretch().OutOfLayout().As(out var orange),
                    Kit.Text(out var label, Theme.Heading))
                .Prefer(width: 380)
                .With(new ButtonUIItemView { Btn = button, BgBlueGo = blue, BgOrangeGo = orange, TextLable = label }, out view);

        public static SceneObject TabItem(out TabToggleUIItemView view) =>
            Kit.Tab(out var toggle, out var on, out var off)
                .With(new TabToggleUIItemView { toggle = toggle, textLableOn = on, textLableOff = off }, out view);

        /// <summary>
        /// A bar of a present value in blue, and of the next one behind it in a faint green: the fill that the bar's number
        /// reads is the blue one, so a bar at 0 looks empty, with only a glimpse of what the next level brings.
        /// </summary>
        public static SceneObject UpgradeBar(out ProgressBarModernUIElement view, float width, float height = 48)
        {
            const float Rim = 6;
            var next = Kit.Decor("bar_fill", Theme.Green.WithAlpha(0.3f)).Stretch(Rim);
            var current = Kit.Decor("bar_fill", Theme.Blue).Stretch(Rim);
            var root = Kit.Decor("bar_track").Size(width, height)
                .Containing(next, current, Kit.Text(out var text, Theme.Small.Sized(30)).Stretch((12, 0)));
            view = new ProgressBarModernUIElement
            {
                rootProgressBar = root.RectTransform,
                progressBarNextRect = next.RectTransform,
                progressBarCurrentRect = current.RectTransform,
                progressBarTextValue = text,
                startOffsetRectValue = Rim,
                endOffsetRectValue = Rim,
            };
            return root.With(view);
        }

        /// <summary>A line that rises from its parent's centre and fades: good news in green, unless told otherwise.</summary>
        public static SceneObject InfoBubble(TextLook? look = null) =>
            Rising(out var rise, Kit.Text(out var text, look ?? Theme.Heading.In(Theme.Green)))
                .With(new BubbleInformationUIElement { informationText = text, uiAnimation = rise });

        /// <summary>A heading and a line that rise from their parent's centre and fade.</summary>
        public static SceneObject HeadedInfoBubble() =>
            Rising(out var rise, Kit.Text(out var heading, Theme.Title.In(Theme.Amber)), Kit.Text(out var text, Theme.Heading))
                .With(new HeadingBubbleInformationUIElement { heading = heading, informationText = text, uiAnimation = rise });
    }

    // The words stay whole for most of the rise, so that they can be read over whatever lies behind them, and fade only
    // in its last quarter.
    private static readonly Easing FadingAtTheEnd = t => t < 0.75f ? 0 : Ease.InOutSine((t - 0.75f) / 0.25f);

    private static SceneObject Rising(out FadeBubbleAnimation rise, params IEnumerable<SceneObject> lines)
    {
        var column = Column(lines).PassThrough();
        var group = column.Require<CanvasGroup>();
        rise = new FadeBubbleAnimation
        {
            canvasGroup = group,
            targetPosition = new(0, 180, 0),
            duration = 1.3f,
            fadeCurve = FadingAtTheEnd,
        };
        return Box(column).OutOfLayout().With(rise);
    }
}
