namespace Farhold.Game.Ui.TextureCache;

/// <summary>
/// Shares the textures of image files between their users. A path is absolute, or relative to the data folder. A record stays
/// when its last user has gone, until memory runs short or it is released. Main thread only, callbacks included.
/// </summary>
public interface TexturesCacheManager
{
    /// <summary>Loads a new file at once. Null if it cannot be read, or if the user holds the record already.</summary>
    TexturesCacheResource? GetTexture(string textureName, CachedTextureUser? texUser);

    /// <summary>
    /// Tells the user when the load has ended: inside this call, if it already has. Without a user it only fills the cache,
    /// and answers null.
    /// </summary>
    TexturesCacheResource? GetTextureOrLoadAsync(string textureName, CachedTextureUser? texUser);

    /// <summary>Ends a user's request or hold. The load itself goes on.</summary>
    void AbortAsyncTextureLoadingAndReleaseTexture(TexturesCacheResource? res, CachedTextureUser texUser);

    void ReleaseTexture(TexturesCacheResource? res, CachedTextureUser texUser);

    /// <summary>Drops the records that have not been used for that many seconds.</summary>
    void ReleaseResourcesOltharThat(float unusedTime);

    void ReleaseAll();

    /// <summary>Drops the records that have not been used in the last few frames.</summary>
    void ReleaseInactiveResources();

    /// <summary>Unbinds a user from all of its records. It is an error if it has none.</summary>
    void UnregisterCachedTextureUser(CachedTextureUser cachedTextureUser);

    /// <summary>Unbinds a user that should have no records left, and answers how many it had.</summary>
    int DebugFailCheck(CachedTextureUser cachedTextureUser);
}
