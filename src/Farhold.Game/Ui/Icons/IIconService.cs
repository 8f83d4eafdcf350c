namespace Farhold.Game.Ui.Icons;

/// <summary>Icons by name or by item, on an image or inside a text.</summary>
public interface IIconService
{
    /// <summary>Empty for an unknown item.</summary>
    string GetIconName(int inventoryItemId);

    /// <summary>The tag that shows the item's icon in a text; the id in brackets when it has no icon.</summary>
    string GetTextIcon(int inventoryItemId);

    string GetTextIcon(string iconName);

    /// <param name="iconName">The icon's name in the atlas.</param>
    /// <param name="addTag">A further attribute of the tag.</param>
    string GetTextIcon(string iconName, string addTag);

    void SetSpriteAsync(Image image, string? nameSprite);

    void SetSpriteAsync(Image image, int inventoryItemId);
}
