using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.TextureCache.Users;

/// <summary>Shows an image file in an interface image.</summary>
public sealed class CachedImageUserComponent : CachedSpriteDisplay
{
    /// <summary>The image on this object, unless another is given.</summary>
    public Image? targetImage { get; set; }

    protected override void Show(Sprite? sprite) => Usable(targetImage ??= Owner.Get<Image>())?.Sprite = sprite;
}
