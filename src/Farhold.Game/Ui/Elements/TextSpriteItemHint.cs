using System.Globalization;
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Items.Catalogue;

namespace Farhold.Game.Ui.Elements;

/// <summary>Opens an item's hint when the player presses a link of the label beside it. The link's id is the item's.</summary>
public sealed class TextSpriteItemHint : Component, IPressHandler
{
    [Inject] private readonly IItemStaticDataManager itemStaticDataManager = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (int.TryParse(Owner.Require<Label>().LinkAt(pointer.Position), CultureInfo.InvariantCulture, out var itemId)
            && itemStaticDataManager.GetItemInfo(itemId) is { } item)
        {
            UIService.OpenItemDescriptionHint(item);
        }
    }
}
