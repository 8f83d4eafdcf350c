using Farhold.Engine.Drawing;
using Farhold.Game.Framework.Pixels;

namespace Farhold.Game.Ui.TextureCache;

/// <summary>Decodes what its loader has read, for a limited time each frame, and keeps it within a memory limit.</summary>
public sealed class TexturesCacheManagerImpl : Component, TexturesCacheManager, IDisposable
{
    /// <summary>The side of a cached texture in pixels.</summary>
    public const int targetSize = 384;

    private const string ObjectName = "TexturesCacheManager";
    private const int MbMultiplier = 1024 * 1024;

    /// <summary>Megabytes of graphics memory that a detected limit leaves to the rest of the game.</summary>
    private const int requiredFreeMemory = 225;

    /// <summary>Bytes of dropped file buffers after which a collection is forced.</summary>
    private const int pendingGCCollectLimit = 1000 * MbMultiplier;

    /// <summary>Seconds for which a new record is safe from eviction.</summary>
    private const float GraceSeconds = 1.5f;

    private const float InactiveSeconds = 0.05f;

    private static readonly PerRun<TexturesCacheManagerImpl?> instance = new();

    // A record is in a user's set exactly when that user is among the record's users.
    private readonly Dictionary<CachedTextureUser, HashSet<TextureDesc>> usersDict = [];
    private readonly OrderedDictionary<string, TextureDesc> texturesDict = [];
    private long pendingGCCollect;

    /// <summary>The manager on the scene object of its name; either is made if it is missing.</summary>
    public static TexturesCacheManager Instance => instance.Value ??= FindOrCreate();

    /// <summary>The bytes that the textures may take; 0 derives them from the graphics memory.</summary>
    public int maxMemoryUsage { get; set; } = 90 * MbMultiplier;

    /// <summary>The most bytes that a derived limit grants.</summary>
    public int forceLimitVMemUsageByAutodetection { get; init; } = 512 * MbMultiplier;

    /// <summary>The share of the spare graphics memory that a derived limit grants.</summary>
    public float videoMemoryPart { get; init; } = 0.75f;

    /// <summary>Seconds of a frame after which no further file is decoded.</summary>
    public float timeLimitForTexturesCreation { get; init; } = 1f / 30;

    /// <summary>No file is read while this many bytes wait to be decoded.</summary>
    public int loaderMemoryLimit { get; init; } = MbMultiplier;

    /// <summary>The bytes that the textures take now.</summary>
    public int approximatedMemoryUsage { get; private set; }

    internal TextureFileLoader Loader => field ??= new TextureFileLoader(loaderMemoryLimit);

    private static double Now => App.Clock.RealTime;

    public TexturesCacheResource? GetTexture(string textureName, CachedTextureUser? texUser)
    {
        if (texturesDict.TryGetValue(textureName, out var record))
        {
            if (texUser is not null && record.users.Contains(texUser))
            {
                App.Log.Error($"texture [{textureName}] already binded to [{texUser.PathName}]");
                return null;
            }

            _AddTexUser(record, texUser);
        }
        else if (TextureFileLoader.LoadFile(textureName).Bytes is { } bytes)
        {
            record = _RegisterTexture(textureName, texUser);
            _LoadTexture(record, bytes);
        }

        record?.NotifyUsage();
        return record;
    }

    public TexturesCacheResource? GetTextureOrLoadAsync(string textureName, CachedTextureUser? texUser)
    {
        if (!texturesDict.TryGetValue(textureName, out var record))
        {
            Loader.Enqueue(record = _RegisterTexture(textureName, texUser));
        }
        else if (texUser is not null && record.HasFileAppeared)
        {
            (record.isLoadFailed, record.exception) = (false, null);
            Loader.Enqueue(record);
        }

        record.NotifyUsage();
        if (texUser is null)
        {
            return null;
        }

        _AddTexUser(record, texUser);
        if (record is { Texture: null, isLoadFailed: false })
        {
            record.awaitForTexture.Add(texUser);
        }
        else
        {
            texUser.OnTextureLoaded(record, this);
        }

        return record;
    }

    public void AbortAsyncTextureLoadingAndReleaseTexture(TexturesCacheResource? res, CachedTextureUser texUser)
    {
        if (res is not TextureDesc)
        {
            App.Log.Error("can't abort. unexpected res");
        }

        ReleaseTexture(res, texUser);
    }

    public void ReleaseTexture(TexturesCacheResource? res, CachedTextureUser texUser)
    {
        if (res is TextureDesc record)
        {
            _ReleaseTexture(record, texUser);
        }
    }

    public void ReleaseResourcesOltharThat(float unusedTime)
    {
        var now = Now;
        texturesDict.Values.Where(record => now - record.lastRequestTime >= unusedTime).ToList().ForEach(ReleaseTextureImpl);
    }

    public void ReleaseAll() => texturesDict.Values.ToList().ForEach(ReleaseTextureImpl);

    public void ReleaseInactiveResources() => ReleaseResourcesOltharThat(InactiveSeconds);

    public void UnregisterCachedTextureUser(CachedTextureUser cachedTextureUser)
    {
        if (DebugFailCheck(cachedTextureUser) == 0)
        {
            App.Log.Error("attempt to UnregisterCachedTextureUser, but not registered");
        }
    }

    public int DebugFailCheck(CachedTextureUser cachedTextureUser)
    {
        List<TextureDesc> held = [.. usersDict.GetValueOrDefault(cachedTextureUser) ?? []];
        held.ForEach(record => _ReleaseTexture(record, cachedTextureUser));
        return held.Count;
    }

    /// <summary>Ends the thread also when the run ends without its hooks.</summary>
    void IDisposable.Dispose() => Loader.Stop();

    protected override void OnEnabled()
    {
        if (maxMemoryUsage == 0)
        {
            var granted = videoMemoryPart * (App.Device.GraphicsMemoryMb - requiredFreeMemory) * MbMultiplier;
            var cap = forceLimitVMemUsageByAutodetection;
            maxMemoryUsage = granted < 0 || granted > cap ? cap : (int)granted;
        }

        Loader.Start();
    }

    protected override void OnDisabled() => Loader.Stop();

    protected override void OnDestroyed() => ReleaseAll();

    protected override void OnUpdate()
    {
        var start = Now;
        while (Loader.TakeRead() is { } record)
        {
            // Taken off the record first: a user that hears of a failure may queue the record again at once.
            var bytes = record.TakeData();
            if (!record.released)
            {
                _LoadTexture(record, bytes);
            }

            CountOff(bytes);
            if (Now - start >= timeLimitForTexturesCreation)
            {
                break;
            }
        }
    }

    private static TexturesCacheManagerImpl FindOrCreate()
    {
        var holder = App.Scenes.AllObjects().FirstOrDefault(candidate => candidate.Name == ObjectName)
            ?? new SceneObject(ObjectName).Spawn();
        holder.KeepAcrossScenes();
        return holder.Get<TexturesCacheManagerImpl>() ?? holder.Add(new TexturesCacheManagerImpl());
    }

    private TextureDesc _RegisterTexture(string texName, CachedTextureUser? texUser)
    {
        var record = texturesDict[texName] = new TextureDesc(texName, Now);
        _AddTexUser(record, texUser);
        return record;
    }

    private void _AddTexUser(TextureDesc texDesc, CachedTextureUser? texUser)
    {
        if (texUser is not null && texDesc.users.Add(texUser))
        {
            usersDict.TryAdd(texUser, []);
            usersDict[texUser].Add(texDesc);
        }
    }

    private void _ReleaseTexture(TextureDesc texDesc, CachedTextureUser texUser)
    {
        texDesc.awaitForTexture.Remove(texUser);
        if (!texDesc.users.Remove(texUser))
        {
            App.Log.Error(
                $"texture user not associated with texture, can't unregister [{texDesc.Name}] with [{texUser.PathName}]");
        }
        else if (usersDict[texUser].Remove(texDesc) && usersDict[texUser].Count == 0)
        {
            usersDict.Remove(texUser);
        }
    }

    private void _LoadTexture(TextureDesc texDesc, byte[]? bytes)
    {
        if (bytes is not null)
        {
            // This may drop the very record that is about to be decoded.
            CheckForUnload(bytes.Length);
        }

        texDesc.Texture = bytes is null || texDesc.released ? null : Decode(bytes);
        texDesc.isLoadFailed = texDesc.Texture is null;
        if (texDesc.Texture is { } texture)
        {
            texDesc.NotifyUsage();
            texDesc.approxVMemUsage = texture.MemorySize;
            approximatedMemoryUsage += texDesc.approxVMemUsage;
            CheckForUnload(0);
        }

        var waiting = texDesc.awaitForTexture.ToList();
        texDesc.awaitForTexture.Clear();
        Tell(texDesc, waiting, user => user.OnTextureLoaded(texDesc, this));
    }

    private static Texture? Decode(byte[] bytes)
    {
        var texture = new Texture(1, 1, ImageHelpers.GetTextureFormatForPreview());
        if (!texture.TryLoad(bytes))
        {
            texture.Dispose();
            return null;
        }

        if (texture.Width != targetSize)
        {
            texture.Resize(targetSize, targetSize, TextureFilter.Bilinear);
        }

        texture.MakeUnreadable();
        return texture;
    }

    /// <summary>Skips a user that an earlier callback has unbound, and outlives one that throws.</summary>
    private static void Tell(TextureDesc record, List<CachedTextureUser> audience, Action<CachedTextureUser> callback)
    {
        foreach (var user in audience.Where(record.users.Contains))
        {
            App.Log.Guard(user, callback);
        }
    }

    /// <summary>Drops the least recently used records until that many more bytes fit, or a new record is next.</summary>
    private void CheckForUnload(int delta)
    {
        if (!IsFull())
        {
            return;
        }

        foreach (var record in texturesDict.Values.OrderBy(record => record.lastRequestTime).ToList())
        {
            if (!IsFull() || Now - record.creationTime < GraceSeconds)
            {
                return;
            }

            ReleaseTextureImpl(record);
        }

        bool IsFull() => approximatedMemoryUsage > 0 && (long)approximatedMemoryUsage + delta >= maxMemoryUsage;
    }

    private void ReleaseTextureImpl(TextureDesc texDesc)
    {
        if (texDesc.released)
        {
            return;
        }

        if (Loader.Withdraw(texDesc))
        {
            CountOff(texDesc.TakeData());
        }

        // Out of the map before the users hear of it, so that one that asks again gets a new record and not this one.
        texDesc.released = true;
        texturesDict.Remove(texDesc.Name);
        texDesc.awaitForTexture.Clear();
        Tell(texDesc, [.. texDesc.users], user => user.OnTextureReleased(texDesc, this));
        texDesc.users.ToList().ForEach(user => _ReleaseTexture(texDesc, user));

        approximatedMemoryUsage -= texDesc.approxVMemUsage;
        texDesc.Texture?.Dispose();
        (texDesc.Texture, texDesc.approxVMemUsage) = (null, 0);
    }

    private void CountOff(byte[]? bytes)
    {
        if (bytes is null)
        {
            return;
        }

        Loader.CountOff(bytes.Length);
        pendingGCCollect += bytes.Length;
        if (pendingGCCollect > pendingGCCollectLimit)
        {
            pendingGCCollect = 0;
            GC.Collect();
        }
    }

    /// <summary>One file of the cache. Its times are seconds of real time since the launch.</summary>
    internal sealed class TextureDesc(string textureName, double registeredAt) : TexturesCacheResource
    {
        public readonly double creationTime = registeredAt;
        public readonly HashSet<CachedTextureUser> users = [];

        /// <summary>Those of the users who have yet to hear that the load has ended.</summary>
        public readonly HashSet<CachedTextureUser> awaitForTexture = [];

        public double lastRequestTime;
        public int approxVMemUsage;
        public bool isLoadFailed;
        public bool released;

        // These two are written by the loader's thread.
        public byte[]? textureData;
        public Exception? exception;

        public Texture? Texture { get; set; }

        public string ErrorMessage => exception?.Message ?? "";

        public string Name => textureName;

        /// <summary>Whether the load failed for want of a file that is there by now.</summary>
        public bool HasFileAppeared => isLoadFailed
            && exception is FileNotFoundException or DirectoryNotFoundException
            && File.Exists(TextureFileLoader.FullPathOf(Name));

        public void NotifyUsage() => lastRequestTime = Now;

        public byte[]? TakeData() => Interlocked.Exchange(ref textureData, null);
    }
}
