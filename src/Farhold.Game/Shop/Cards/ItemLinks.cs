using Farhold.Game.Ui.Icons;

namespace Farhold.Game.Shop.Cards;

/// <summary>Item icons in texts that lead to the item's hint.</summary>
internal static class ItemLinks
{
    public static string GetLinkedTextIcon(this IIconService icons, int itemId) =>
        $"<link={itemId}>{icons.GetTextIcon(itemId)}</link>";
}
