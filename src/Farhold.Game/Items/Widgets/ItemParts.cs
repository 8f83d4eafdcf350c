using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Items.Widgets;

/// <summary>The kit's parts that show items.</summary>
public static class ItemParts
{
    extension(Kit)
    {
        /// <summary>A cell with an item's icon and count, which shows the item's hint while it is held.</summary>
        public static SceneObject Item(out IconAndCountUIElement element, float size = 160) =>
            Kit.ItemCell(out var icon, out var count, size)
                .Named("Item")
                .With(new LongPress())
                .With(new IconAndCountUIElement { Icon = icon, Count = count }, out element);
    }
}
