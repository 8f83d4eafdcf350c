using Farhold.Game.Items.Widgets;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.House.Collector;

/// <summary>The look of the collector's counter: its picture on a dark disc, grey while none is running.</summary>
public static class AutoCollectorCounterTemplate
{
    public static SceneObject Build()
    {
        // The item's own icon and count stay hidden: they only mark the place that rewards fly to.
        var item = Box(Kit.Picture(out var itemIcon, 72), Kit.Text(out var count)).Inactive()
            .With(new IconAndCountUIElement { Icon = itemIcon, Count = count }, out var iconAndCount);

        return Box(Kit.Decor("round_slate").Stretch(), item, Kit.Picture(out var icon, 68).Shift(0, 3))
            .Size(88).Clickable(out var button)
            .With(new AutoCollectorUIView
            {
                iconAndCount = iconAndCount,
                button = button,
                icon = icon,
                activeIcon = Theme.Icon("item_collector"),
                nonactiveIcon = Theme.Icon("item_collector_off"),
            });
    }
}
