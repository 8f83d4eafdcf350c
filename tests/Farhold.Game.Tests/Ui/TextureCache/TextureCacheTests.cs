/*
 * Checks the texture cache: sharing, its background loader, its memory limits and what it drops. A
 * request travels in two stages: the loader's thread reads the file in real time, then a stepped
 * frame decodes it on the game's clock and calls the users back. The tests therefore wait for
 * reads with AwaitReads and step the host for decoding, or do both with FinishLoads. The nested
 * User records the callbacks, and approximatedMemoryUsage shows what the cache believes it holds.
 * A test that needs its own limits must place its cache before the first request.
 */
using Farhold.Game.Ui.TextureCache;

namespace Farhold.Game.Tests.Ui.TextureCache;

public sealed class TextureCacheTests : CacheScene
{
    /// <summary>
    /// A cached texture of 384 by 384 pixels at four bytes each, 589,824 bytes, the unit for the
    /// limits below.
    /// </summary>
    private const int TextureBytes = 384 * 384 * 4;

    private readonly User user = new();

    [Theory]
    [InlineData(8, 4, 384)]
    [InlineData(384, 100, 100)]
    public void UsersShareOneTextureThatOutstaysThem(int width, int height, int cachedHeight)
    {
        var (other, late) = (new User(), new User());
        Write("a.png", Red, width, height);

        // A request without a user gets no record.
        Assert.Null(Cache.GetTextureOrLoadAsync("a.png", null));
        var record = Cache.GetTextureOrLoadAsync("a.png", user)!;
        Assert.Same(record, Cache.GetTextureOrLoadAsync("a.png", other));
        // The other user gives up while the load is pending; the load goes on for the first one,
        // who alone is called back.
        Cache.AbortAsyncTextureLoadingAndReleaseTexture(record, other);
        FinishLoads();
        Assert.Equal((384, cachedHeight, false), (record.Texture!.Width, record.Texture.Height, record.Texture.IsReadable));
        Assert.Equal((1, 0), (user.Loaded.Count, other.Loaded.Count));

        Cache.UnregisterCachedTextureUser(user);
        App.Files.Delete("a.png");
        // The file is gone and no frame is stepped, so the texture must come from memory and the
        // callback from within this call.
        Assert.Same(record, Cache.GetTextureOrLoadAsync("a.png", late));
        Assert.Equal(["a.png"], late.Loaded);
        Assert.Equal((0, 1), (Cache.DebugFailCheck(user), Cache.DebugFailCheck(late)));
    }

    [Fact]
    public void AFrameDecodesUntilItsTimeIsUp()
    {
        // Each callback uses up 0.02 seconds of the frame. After a there is still time for b, but
        // after 0.04 seconds c has to wait for the next frame.
        user.OnLoaded = () => Host.Time.Advance(TimeSpan.FromSeconds(0.02));
        Request("a", "b", "c");

        FinishLoads(3);
        Assert.Equal(["a", "b"], user.Loaded);

        Host.Step();
        Assert.Equal(["a", "b", "c"], user.Loaded);
    }

    [Fact]
    public void TheLoaderWaitsAtItsLimitAndGetsBackTheBytesOfADroppedRecord()
    {
        // With a limit of one byte, a single file fills the loader, so it reads the next one only
        // after the last has been decoded or dropped.
        Place(new() { loaderMemoryLimit = 1 });
        Request("dropped");
        AwaitReads(1);
        Cache.ReleaseAll();

        Request("a", "b");
        // Reading a is possible only if the bytes of the dropped record were given back.
        AwaitReads(1);
        // Gives the loader's thread real time in which it could wrongly read b as well.
        Thread.Sleep(50);
        Assert.Equal(1, Cache.Loader.ReadCount);
        StepUntilLoaded("b");

        Assert.Equal(["a", "b"], user.Loaded);
    }

    // Whichever stage a drop meets a record in, the loader's hands included, one byte left uncounted would stop the loader.
    [Fact]
    public void DropsThatRaceTheLoaderNeverStopIt()
    {
        Place(new() { loaderMemoryLimit = 1 });
        Write("a", Red);
        for (var i = 0; i < 300; i++)
        {
            Cache.GetTextureOrLoadAsync("a", user);
            // The growing delay, from none to 2990 spins, lets the drop fall before, during or
            // after the read.
            Thread.SpinWait(10 * i);
            Cache.ReleaseAll();
            Host.Step();
        }

        Request("last");
        StepUntilLoaded("last");

        Assert.Equal(["last"], user.Loaded);
        // The 300 dropped records must leave nothing in the count, only the texture of last.
        Assert.Equal(TextureBytes, Cache.approximatedMemoryUsage);
    }

    [Fact]
    public void ARecordThatWaitedTooLongIsEvictedByItsOwnDecodingAndMayBeAskedForAgain()
    {
        // Room for one texture and a byte, so a second one goes over the limit.
        Place(new() { maxMemoryUsage = TextureBytes + 1 });
        Request("late");
        AwaitReads(1);
        // Time moves on without a frame: late has been read but not decoded, and is by now older
        // than new, which is loaded at once.
        Host.Time.Advance(TimeSpan.FromSeconds(2));
        Write("new", Blue);
        Cache.GetTexture("new", user);

        Host.Step();
        // Decoding late brings the cache over its limit, and late is itself the oldest record, so
        // it goes without a call to OnTextureLoaded.
        Assert.Equal(["late"], user.Released);
        Assert.Equal((0, TextureBytes), (user.Loaded.Count, Cache.approximatedMemoryUsage));

        Assert.NotNull(Cache.GetTexture("late", user)?.Texture);
    }

    [Theory]
    [InlineData(1.6, new[] { "b" })]
    [InlineData(1.3, new string[0])]
    public void AFullCacheDropsTheLeastRecentlyUsedUnlessItIsNew(double age, string[] dropped)
    {
        // The third texture brings the usage exactly to the limit, which already counts as full.
        Place(new() { maxMemoryUsage = 3 * TextureBytes });
        var records = Request("a", "b");
        FinishLoads(2);
        var texture = records[1].Texture!;
        Host.StepSeconds(age);
        // Makes b the least recently used. At 1.6 seconds b is old enough to be dropped; at 1.3 it
        // is spared, and all three stay.
        records[0].NotifyUsage();

        Request("c");
        FinishLoads();

        Assert.Equal(dropped, user.Released);
        Assert.Equal((3 - dropped.Length) * TextureBytes, Cache.approximatedMemoryUsage);
        Assert.Equal((dropped.Length > 0, 3 - dropped.Length), (texture.IsDisposed, Cache.DebugFailCheck(user)));
    }

    [Fact]
    public void InactiveRecordsGoAndThoseInUseStay()
    {
        var records = Request("a", "b");
        FinishLoads(2);
        // A few frames without use make both records inactive, until b is marked as used again.
        Host.Step(4);
        records[1].NotifyUsage();

        Cache.ReleaseInactiveResources();

        Assert.Equal(["a"], user.Released);
    }

    [Fact]
    public void ALoadAtOnceKeepsNoFileBytesAndRegistersNothingUnreadable()
    {
        Assert.Null(Cache.GetTexture("a.png", user));
        Assert.StartsWith("unable to load file [a.png], msg : ", Assert.Single(Host.TakeErrors()));

        Write("a.png", Red);
        // This would fail as already bound if the failed attempt above had registered the user.
        // The cast gives access to textureData, which must be null once the texture is made.
        var record = (TexturesCacheManagerImpl.TextureDesc)Cache.GetTexture("a.png", user)!;
        Assert.Equal((384, null), (record.Texture?.Width, record.textureData));

        Assert.Null(Cache.GetTexture("a.png", user));
        Assert.Equal(["texture [a.png] already binded to [tester]"], Host.TakeErrors());
    }

    [Fact]
    public void AMissingFileThatAppearsIsReadOnceMoreForEverybody()
    {
        var other = new User();
        var record = Cache.GetTextureOrLoadAsync("a.png", user)!;
        FinishLoads();
        Assert.Contains(record.ErrorMessage, Assert.Single(Host.TakeErrors()));
        Write("a.png", Red);

        // Disabled, the cache reads nothing, so both requests meet the record as the restart leaves it.
        Cache.Enabled = false;
        Cache.GetTextureOrLoadAsync("a.png", user);
        Cache.GetTextureOrLoadAsync("a.png", other);
        // The first new request clears the error and queues the file again; the second one joins
        // it.
        Assert.Equal("", record.ErrorMessage);
        Cache.Enabled = true;
        Request("last");
        FinishLoads(2);

        // The failed load was called back too, so a.png appears twice for this user. The other
        // user joined later and was called once.
        Assert.Equal(["a.png", "a.png", "last"], user.Loaded);
        Assert.Equal((1, 2 * TextureBytes), (other.Loaded.Count, Cache.approximatedMemoryUsage));
    }

    [Theory]
    [InlineData(425, 150)]
    [InlineData(100, 512)]
    [InlineData(16384, 512)]
    public void ALimitOfZeroIsDerivedFromTheGraphicsMemory(int graphicsMb, int limitMb)
    {
        // Set before the cache is placed, as the limit is fixed by the time Place returns. It is
        // kept in bytes: 150 MB is 157,286,400.
        Host.Shell.GraphicsMemoryMb = graphicsMb;

        Place(new() { maxMemoryUsage = 0 });

        Assert.Equal(limitMb * 1024 * 1024, Cache.maxMemoryUsage);
    }

    /// <summary>
    /// Writes the file before asking for it, since the loader's thread may read it straight away.
    /// The records come back in the order of the names.
    /// </summary>
    private TexturesCacheResource[] Request(params string[] names) => Array.ConvertAll(names, name =>
    {
        Write(name, Red);
        return Cache.GetTextureOrLoadAsync(name, user)!;
    });

    /// <summary>Waits in real time, as the loader's thread knows nothing of the game's clock.</summary>
    private void StepUntilLoaded(string name) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Host.Step();
            return user.Loaded.Contains(name);
        },
        TimeSpan.FromSeconds(30)));

    private sealed class User : CachedTextureUser
    {
        public List<string> Loaded { get; } = [];

        public List<string> Released { get; } = [];

        /// <summary>
        /// Runs inside the callback, so a test can let game time pass in the middle of a frame's
        /// decoding.
        /// </summary>
        public Action? OnLoaded { get; set; }

        public string PathName => "tester";

        public void OnTextureLoaded(TexturesCacheResource res, TexturesCacheManager cacheManager)
        {
            Loaded.Add(res.Name);
            OnLoaded?.Invoke();
        }

        public void OnTextureReleased(TexturesCacheResource res, TexturesCacheManager cacheManager) => Released.Add(res.Name);

        /// <summary>
        /// Aborting one user's request must not be told to the users who still wait.
        /// </summary>
        public void OnRendingRequestAborted(TexturesCacheResource res, TexturesCacheManager cacheManager) =>
            Assert.Fail("Nobody else gave the request up.");
    }
}
