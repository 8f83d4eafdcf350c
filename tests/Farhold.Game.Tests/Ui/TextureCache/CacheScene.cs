using Farhold.Game.Tests.Framework;
using Farhold.Game.Ui.TextureCache;

namespace Farhold.Game.Tests.Ui.TextureCache;

/// <summary>A scene that holds the texture cache, with real files in the data folder.</summary>
public abstract class CacheScene() : SmallScene(new() { ContentFolder = ShippedContent.Folder })
{
    protected static TexturesCacheManagerImpl Cache => (TexturesCacheManagerImpl)TexturesCacheManagerImpl.Instance;

    protected static void Place(TexturesCacheManagerImpl cache) => new SceneObject("TexturesCacheManager").With(cache).Spawn();

    protected static void Write(string name, Color colour, int width = 8, int height = 8)
    {
        using var picture = Stripes(width, height, colour);
        App.Files.WriteBytes(name, picture.EncodePng(), flush: false);
    }

    /// <summary>Lets the loader's thread work, without a frame, until that many files wait to be decoded.</summary>
    protected static void AwaitReads(int count) =>
        Assert.True(SpinWait.SpinUntil(() => Cache.Loader.ReadCount == count, TimeSpan.FromSeconds(30)));

    protected void FinishLoads(int count = 1)
    {
        AwaitReads(count);
        Host.Step();
    }
}
