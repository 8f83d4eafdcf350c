using Farhold.Game.Items.Widgets;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Items.Counters;

/// <summary>The look of a counter in the title bar: a capsule with the icon on one end and a plus on the other.</summary>
public static class ItemCounterTemplate
{
    private const float BarHeight = 12;

    // Wide enough that the most an item count can hold, ten figures, fits between the icon and the plus at the smallest size.
    private const float Width = 340;

    // The third of the night indigos: lighter than the capsule, so that the empty part of a store reads as part of its bar.
    private static readonly Color Groove = Color.Rgb(0x39407c);

    public static SceneObject Build()
    {
        var bar = Plate(Theme.Ink, BarHeight / 2).Named("Bar").Height(BarHeight).Containing(
            Plate(Groove, BarHeight / 2 - 2).Stretch(2),
            Kit.Decor(out var fill, "bar_fill", Theme.Amber).Stretch(2));
        var reading = Column(
                Kit.Text(out var count, Theme.Label).Height(40).Fill(),
                bar.Fill().Inactive())
            .Stretch(new Insets(Left: 92, Right: 68));
        var plus = Kit.Decor("round_green").Size(52).Pin(Anchor.Right, 8).Containing(Kit.Picture("ui_plus", 32).Shift(0, 2));
        var element = Box(
                Box().On(Surface.Pill).Stretch(new Insets(36, 10, 0, 10)),
                Kit.Picture(out var icon, 88).Pin(Anchor.Left).Pivot(0.5f, 0.5f).Shift(44, 0),
                reading,
                plus)
            .With(new IconAndCountUIElement { Icon = icon, Count = count }, out var iconAndCount);

        return element.Size(Width, 88).Clickable(out var button)
            .With(new ItemCounterUIView { iconAndCount = iconAndCount, button = button, progressBar = fill });
    }
}
