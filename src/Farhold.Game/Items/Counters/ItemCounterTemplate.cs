using Farhold.Game.Items.Widgets;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Items.Counters;

/// <summary>The look of a counter in the title bar: a capsule with the icon on one end and a plus on the other.</summary>
public static class ItemCounterTemplate
{
    public static SceneObject Build()
    {
        var reading = Column(
                Kit.Text(out var count, Theme.Label).Height(40).Fill(),
                Kit.Bar(out var fill, Theme.Amber, 12).Fill().Inactive())
            .Stretch(new Insets(Left: 92, Right: 68));
        var plus = Kit.Decor("round_green").Size(52).Pin(Anchor.Right, 8).Containing(Kit.Picture("ui_plus", 32).Shift(0, 2));
        var element = Box(
                Box().On(Surface.Pill).Stretch(new Insets(36, 10, 0, 10)),
                Kit.Picture(out var icon, 88).Pin(Anchor.Left).Pivot(0.5f, 0.5f).Shift(44, 0),
                reading,
                plus)
            .With(new IconAndCountUIElement { Icon = icon, Count = count }, out var iconAndCount);

        return element.Size(300, 88).Clickable(out var button)
            .With(new ItemCounterUIView { iconAndCount = iconAndCount, button = button, progressBar = fill });
    }
}
