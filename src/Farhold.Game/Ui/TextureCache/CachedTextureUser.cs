namespace Farhold.Game.Ui.TextureCache;

/// <summary>What the cache tells those who hold its records.</summary>
public interface CachedTextureUser
{
    /// <summary>Names the user in the log.</summary>
    string PathName { get; }

    /// <summary>The record is being dropped, and its texture will be gone after this call.</summary>
    void OnTextureReleased(TexturesCacheResource res, TexturesCacheManager cacheManager);

    /// <summary>The load has ended, with a texture or without.</summary>
    void OnTextureLoaded(TexturesCacheResource res, TexturesCacheManager cacheManager);

    /// <summary>The request was given up by somebody other than the user.</summary>
    void OnRendingRequestAborted(TexturesCacheResource res, TexturesCacheManager cacheManager);
}
