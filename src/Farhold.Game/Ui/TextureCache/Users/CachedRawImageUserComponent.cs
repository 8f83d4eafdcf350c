/*
 * Puts the cached texture, or a placeholder when the base class asks for one, straight into the
 * raw image without making a sprite.
 */
using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.TextureCache.Users;

/// <summary>Shows an image file in a raw image.</summary>
public sealed class CachedRawImageUserComponent : CachedUserComponentBase
{
    public required RawImage targetRawImage { get; init; }

    public Texture? imageIsLoading { get; init; } = TexturesCacheHelper.DefaultLoadingTexture;

    public Texture? imageLoadFailed { get; init; } = TexturesCacheHelper.ErrorLoadingTexture;

    /// <summary>
    /// Placeholders fill the same slot, so a non-null texture alone does not prove that the file
    /// loaded.
    /// </summary>
    protected override bool IsTexturePresent() => isTextureLoaded && targetRawImage.Texture is not null;

    /// <summary>
    /// Once either object is destroyed, Usable logs and gives null, which skips the assignment.
    /// </summary>
    protected override void AssignTexture(Texture? tex) => Usable(targetRawImage, ", ")?.Texture = tex;

    protected override void HandleLoadFailedImpl(TexturesCacheResource? res) => AssignTexture(imageLoadFailed);

    protected override void SetupPendingLoadingImageImpl() => AssignTexture(imageIsLoading);
}
