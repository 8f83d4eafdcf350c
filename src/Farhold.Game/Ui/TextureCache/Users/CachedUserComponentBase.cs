using Farhold.Engine.Drawing;
using Farhold.Game.Core.Logging;

namespace Farhold.Game.Ui.TextureCache.Users;

/// <summary>Shows an image file from the texture cache, and a placeholder while it loads or when it cannot be shown.</summary>
public abstract class CachedUserComponentBase : Component, CachedTextureUser
{
    protected bool isTextureLoaded;

    // The path that is shown or on its way; null after a failure or a drop, so that the next refresh asks again.
    private string? _imageName;
    private TexturesCacheResource? _texturesCacheResource;
    private string? debugMark;
    private bool isActivated;
    private bool isDestroyedHACK;

    /// <summary>Raised when a background load has ended, with a texture or without.</summary>
    public event Action<CachedUserComponentBase>? TextureLoaded;

    /// <summary>Raised when the cache has dropped the image. It is not asked for again until the next refresh.</summary>
    public event Action<CachedUserComponentBase>? TextureReleased;

    public event Action<CachedUserComponentBase>? Destroying;

    /// <summary>The path of the file. Setting it takes effect at the next refresh.</summary>
    public string? imageName { get; set; }

    /// <summary>False reads and decodes the file inside the request.</summary>
    public bool useAsyncLoadingType { get; init; } = true;

    public bool IsLoaded => IsTexturePresent();

    public virtual string PathName => Owner.GetPathInScene();

    /// <summary>Null until the component is first enabled: one that never is would never release what it holds.</summary>
    public CachedTextureUser? TexUser => isActivated ? this : null;

    /// <summary>The held record. Setting it releases the one before.</summary>
    public TexturesCacheResource? TexturesCacheResource
    {
        get => _texturesCacheResource;
        private set
        {
            if (_texturesCacheResource is { } held && held != value && isActivated)
            {
                Cache.AbortAsyncTextureLoadingAndReleaseTexture(held, this);
            }

            _texturesCacheResource = value;
        }
    }

    private static TexturesCacheManager Cache => TexturesCacheManagerImpl.Instance;

    public void SetImageFileName(string? imageName)
    {
        this.imageName = imageName;
        RefreshCache();
    }

    /// <summary>Asks for the file, unless it is shown or on its way already.</summary>
    public void RefreshCache()
    {
        if (string.IsNullOrEmpty(imageName))
        {
            Forget();
            HandleLoadFailed(null);
        }
        else if (_imageName != imageName)
        {
            UpdateTexture();
        }
        else if (IsTexturePresent())
        {
            TexturesCacheResource?.NotifyUsage();
        }
    }

    /// <inheritdoc cref="RefreshCache"/>
    public void Reload() => RefreshCache();

    /// <summary>Lets go of the record. The next refresh asks for it again.</summary>
    public void AbortAsyncTask() => (TexturesCacheResource, _imageName) = (null, null);

    public void SetupPendingLoadingImage() => SetupPendingLoadingImageImpl();

    public void HandleLoadFailed(TexturesCacheResource? res) => HandleLoadFailedImpl(res);

    public void CheckForLoadError(TexturesCacheResource res)
    {
        if (!IsTexturePresent())
        {
            App.Log.Error($"NOT loaded [{PathName}], [{imageName}], [Err:{res.ErrorMessage}]");
        }
    }

    public void UpdateTexture()
    {
        var path = imageName ?? "";
        debugMark = $"DBG: [{PathName}], [{path}]";
        if (useAsyncLoadingType)
        {
            RequestInBackground(path);
        }
        else if (isActivated)
        {
            RequestAtOnce(path);
        }
    }

    public virtual void OnTextureLoaded(TexturesCacheResource res, TexturesCacheManager cacheManager)
    {
        if (isDestroyedHACK)
        {
            App.Log.Error($"Object already released [{GetType().Name}], but got OnTextureLoaded callback, {debugMark}");
            return;
        }

        TexturesCacheResource = res;
        isTextureLoaded = res.Texture is not null;
        if (isTextureLoaded && res.ErrorMessage == "")
        {
            AssignTexture(res.Texture);
            TextureLoadedActions();
        }
        else
        {
            HandleLoadFailed(res);
            CheckForLoadError(res);
            _imageName = null;
        }

        TextureLoaded?.Invoke(this);
    }

    public virtual void OnTextureReleased(TexturesCacheResource res, TexturesCacheManager cacheManager)
    {
        if (isDestroyedHACK)
        {
            App.Log.Error($"Object already released [{GetType().Name}], but got OnTextureReleased callback {debugMark}");
            return;
        }

        AssignTexture(null);
        Forget();
        SetupPendingLoadingImage();
        TextureReleased?.Invoke(this);
    }

    public virtual void OnRendingRequestAborted(TexturesCacheResource res, TexturesCacheManager cacheManager)
    {
        if (isDestroyedHACK)
        {
            App.Log.Error($"Object already released [{GetType().Name}], but got OnRendingRequestAborted callback, {debugMark}");
        }
        else
        {
            App.Log.Info($"loading aborted [{imageName}]");
        }
    }

    protected virtual bool IsTexturePresent() => isTextureLoaded;

    /// <summary>Shows a texture, or nothing.</summary>
    protected abstract void AssignTexture(Texture? tex);

    /// <summary>Shows the failure placeholder.</summary>
    protected abstract void HandleLoadFailedImpl(TexturesCacheResource? res);

    /// <summary>Shows the loading placeholder.</summary>
    protected abstract void SetupPendingLoadingImageImpl();

    /// <summary>Runs once a texture that was loaded in the background is shown.</summary>
    protected virtual void TextureLoadedActions()
    {
    }

    /// <summary>The element to show the image in; null, with the reason in the log, if it or this component is gone.</summary>
    /// <param name="separator">What the log puts between the mark and the reason.</param>
    protected T? Usable<T>(T? display, string separator = " ")
        where T : Component
    {
        if (IsDestroyed)
        {
            var hook = isDestroyedHACK ? "called" : "NOT called";
            App.Log.Error($"Unexpected. object already destroyed. on destroy {hook}, [{debugMark}]");
        }

        if (!isDestroyedHACK && display is { IsDestroyed: false })
        {
            return display;
        }

        App.Log.Error($"image not avaliable [{debugMark}]{separator}{(isDestroyedHACK ? "destroyed" : "missing")}");
        return null;
    }

    protected override void OnEnabled()
    {
        isActivated = true;
        RefreshCache();
    }

    protected override void OnUpdate() => TexturesCacheResource?.NotifyUsage();

    protected override void OnDestroyed()
    {
        isDestroyedHACK = true;
        TexturesCacheResource = null;
        if (Cache.DebugFailCheck(this) is > 0 and var leaks)
        {
            App.Log.Error($"found leacked reference [{leaks}] !!! [{debugMark}]");
        }

        Destroying?.Invoke(this);
    }

    private void Forget() => (TexturesCacheResource, isTextureLoaded, _imageName) = (null, false, null);

    private void RequestInBackground(string path)
    {
        Forget();
        SetupPendingLoadingImage();

        // The cache may answer inside the call. The answer has then set what is held, and has the last word on the name.
        _imageName = isActivated ? path : null;
        var record = Cache.GetTextureOrLoadAsync(path, TexUser);
        if (_imageName == path)
        {
            TexturesCacheResource = record;
        }
    }

    private void RequestAtOnce(string path)
    {
        var record = TexturesCacheResource = Cache.GetTexture(path, this);
        isTextureLoaded = record?.Texture is not null;
        AssignTexture(record?.Texture);
        _imageName = record is null ? null : path;
        if (record is null)
        {
            App.Log.Error($"unexpected null returned from load request [{debugMark}]");
        }
    }
}
