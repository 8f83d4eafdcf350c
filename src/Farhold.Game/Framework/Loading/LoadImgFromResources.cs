using Farhold.Engine.Drawing;

namespace Farhold.Game.Framework.Loading;

/// <summary>Holds a built-in picture in memory only while it is on show.</summary>
public sealed class LoadImgFromResources : Component
{
    private Sprite? tex;

    public required Image img { get; init; }

    /// <summary>The resource path of the sprite.</summary>
    public required string Path { get; init; }

    protected override void OnEnabled()
    {
        img.Sprite = tex = Sprite.Load(Path);
        img.KeepAspect = true;
    }

    protected override void OnDisabled()
    {
        img.Sprite = null;
        tex?.Unload();
    }
}
