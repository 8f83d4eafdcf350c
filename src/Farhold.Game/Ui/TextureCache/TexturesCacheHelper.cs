using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.TextureCache;

/// <summary>The built-in pictures for a file that is loading and for one that failed. Each is null if it is missing.</summary>
public static class TexturesCacheHelper
{
    private static readonly PerRun<Texture?> loading = new(() => Texture.Load("LoadImage"));
    private static readonly PerRun<Texture?> error = new(() => Texture.Load("error404"));

    public static Texture? DefaultLoadingTexture => loading.Value;

    public static Texture? ErrorLoadingTexture => error.Value;

    public static Sprite? DefaultLoadingSprite => SpriteOf(DefaultLoadingTexture);

    public static Sprite? ErrorLoadingSprite => SpriteOf(ErrorLoadingTexture);

    private static Sprite? SpriteOf(Texture? texture) => texture is null ? null : Sprite.Create(texture);
}
