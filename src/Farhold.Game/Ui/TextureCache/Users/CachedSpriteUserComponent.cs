using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.TextureCache.Users;

/// <summary>Shows an image file in the world.</summary>
public sealed class CachedSpriteUserComponent : CachedSpriteDisplay
{
    public required SpriteRenderer targetSprite { get; init; }

    protected override void Show(Sprite? sprite) => Usable(targetSprite)?.Sprite = sprite;
}
