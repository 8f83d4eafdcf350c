using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.TextureCache.Users;

/// <summary>A user of the texture cache whose element shows sprites.</summary>
public abstract class CachedSpriteDisplay : CachedUserComponentBase
{
    public Sprite? imageIsLoading { get; init; } = TexturesCacheHelper.DefaultLoadingSprite;

    public Sprite? imageLoadFailed { get; init; } = TexturesCacheHelper.ErrorLoadingSprite;

    /// <summary>The size in pixels of the texture that was shown last.</summary>
    public Vector2 spriteSize { get; private set; }

    protected abstract void Show(Sprite? sprite);

    protected override void AssignTexture(Texture? tex)
    {
        var sprite = tex is null ? null : Sprite.Create(tex);
        spriteSize = sprite?.Size ?? spriteSize;
        Show(sprite);
    }

    protected override void HandleLoadFailedImpl(TexturesCacheResource? res) => Show(imageLoadFailed);

    protected override void SetupPendingLoadingImageImpl() => Show(imageIsLoading);
}
