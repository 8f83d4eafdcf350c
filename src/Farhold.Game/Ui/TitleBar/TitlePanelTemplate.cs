using Farhold.Engine.Ui.Pointers;
using Farhold.Game.House.Collector;
using Farhold.Game.Items.Counters;
using Farhold.Game.Ui.Windows;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Ui.TitleBar;

/// <summary>The layout of the title bar. Its counters are named "Counter" and the item's id.</summary>
public static class TitlePanelTemplate
{
    private const float ButtonSize = 88;
    private const float Edge = 28;
    private const float Top = 10;

    // Between the end of the title and the first counter.
    private const float TitleGap = 40;

    public static SceneObject Build()
    {
        // Apart from the back button, because Escape must close a window also where that button is hidden.
        var escape = Box().Named("Escape").Size(0).PassThrough().With(new Button(), out var escapeButton)
            .With(new EscapeEventButton());
        // The strip and the title belong to the screen beneath: over a window they are shaded with it, and a tap on them is a
        // tap beside the window. The buttons and counters stay above the shade, as they still answer there.
        var strip = Box(
                Image(Theme.Art("title_bar")).Height(Theme.TitleBarHeight + 8).Dock(Anchor.Top).As(out var background),
                Kit.Text(out var title, Theme.Title.Left).Named("ScreenTitle").Size(680, ButtonSize)
                    .Pin(Anchor.TopLeft, 192, Top - 2).As(out var titleSpot),
                // As high as the bar, over the opaque part of the strip only: its shadow below lies on the window's shade already.
                Plate(Theme.Shade).Named("Shade").Stretch().Inactive().As(out var shade))
            .Named("Strip").Stretch().With(new CanvasGroup());
        var bar = Box(
            Box(
                    strip,
                    Kit.Button(out var back, ButtonColor.Blue, Kit.Picture("ui_back", 56))
                        .Named("Back").Target("back_button").Size(136, ButtonSize).Pin(Anchor.TopLeft, Edge, Top))
                .Stretch().As(out var screenParts),
            Kit.Slots(out var upper, spacing: 28).Named("Counters").Height(ButtonSize)
                .Pin(Anchor.TopRight, 2 * Edge + ButtonSize, Top),

            // It hangs below the bar, where it would cover the corner of a large window, so it sorts behind the stage, and it
            // steps aside while a window is open rather than show dimmed beside the bright counters of the bar.
            Kit.Slots(out var lower, spacing: 28).Named("LowerCounters").Height(ButtonSize)
                .With(new Canvas { SortingOrder = -1 }).With(new CanvasGroup())
                .Pin(Anchor.TopRight, 2 * Edge + ButtonSize, Top + ButtonSize + 8),
            // Five quick taps on it open the cheats, and the settings window that the first brings up leaves it uncovered.
            Kit.RoundButton(out var settings, "ui_settings", ButtonColor.Slate, ButtonSize).Named("Settings")
                .Pin(Anchor.TopRight, Edge, Top).With(new QuickTaps()),
            escape);
        escapeButton.Clicked += back.Click;
        titleSpot.With(new TitleRoom(upper.RectTransform, TitleGap));

        return bar.Named("TitleBar").Height(Theme.TitleBarHeight).Dock(Anchor.Top).With(new TitlePanelUIView
        {
            CloseButton = back,
            SettingButton = settings,
            Title = title,
            BackAndButtonParts = screenParts,
            BackButtonParts = back.Owner,
            BackgroundParts = background,
            Strip = strip,
            StripShade = shade,
            ResorcesRoot = upper,
            LowerObjectRoot = lower,
            CounterTemplate = new Template(ItemCounterTemplate.Build),
            CollectorCounterTemplate = new Template(AutoCollectorCounterTemplate.Build),
        });
    }
}
