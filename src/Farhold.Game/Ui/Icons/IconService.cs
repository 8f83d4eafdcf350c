/*
 * Turns item ids into icon names through the catalogue, and shows an icon from the atlas at once
 * or else hands the request to the sprite manager, which may have to load it.
 */
using Farhold.Game.Items.Catalogue;

namespace Farhold.Game.Ui.Icons;

/// <inheritdoc cref="IIconService"/>
public sealed class IconService(IItemStaticDataManager items, IAtlasSpriteManager atlas, ISpriteManager sprites) : IIconService
{
    public string GetIconName(int inventoryItemId) =>
        items.ItemsReadOnly.FirstOrDefault(item => item.resource_id == inventoryItemId)?.icon ?? "";

    public string GetTextIcon(int inventoryItemId) =>
        GetIconName(inventoryItemId) is { Length: > 0 } name ? GetTextIcon(name) : $"[{inventoryItemId}]";

    public string GetTextIcon(string iconName) => $"""<sprite="{AtlasSpriteManager.AtlasName}" name="{iconName}"/>""";

    public string GetTextIcon(string iconName, string addTag) =>
        $"""<sprite="{AtlasSpriteManager.AtlasName}" name="{iconName}" {addTag}/>""";

    public void SetSpriteAsync(Image image, string? nameSprite) => Show(image, nameSprite);

    public void SetSpriteAsync(Image image, int inventoryItemId)
    {
        // Only an atlas icon needs the image made opaque here; otherwise the sprite manager
        // decides when it shows.
        if (Show(image, GetIconName(inventoryItemId)))
        {
            image.CrossFade(1f, 0f);
        }
    }

    /// <returns>Whether the atlas had the icon.</returns>
    private bool Show(Image? image, string? name)
    {
        if (image is null || atlas.GetSprite(name) is not { } sprite)
        {
            sprites.SetSpriteAsync(image, name);
            return false;
        }

        // Without this, an icon requested earlier for the same image could arrive later and
        // replace this one.
        sprites.CancelRequest(image);
        image.Sprite = sprite;
        return true;
    }
}
