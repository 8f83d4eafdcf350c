/*
 * Checks the components that show a cached texture on an image, a raw image or a sprite. A
 * component asks the cache for its file name, shows a loading picture while it waits, and then the
 * file or an error picture. The tests change the name, hide, show or destroy the component, and
 * compare the texture or the pixels on screen. Loads finish only in FinishLoads, so whatever is
 * checked without it must come from the cache or be loaded at once. Most tests use the shared
 * display and the Spawn helper.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.Ui.TextureCache;
using Farhold.Game.Ui.TextureCache.Users;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Ui.TextureCache.Users;

public sealed class CachedUserTests : CacheScene
{
    private readonly RawImage display = new();

    /// <summary>
    /// The pattern rules out an empty display first, which would otherwise equal a loading picture
    /// that is null as well.
    /// </summary>
    private bool ShowsLoading => display.Texture is { } shown && shown == TexturesCacheHelper.DefaultLoadingTexture;

    private bool ShowsError => display.Texture is { } shown && shown == TexturesCacheHelper.ErrorLoadingTexture;

    [Theory]
    [InlineData("image")]
    [InlineData("raw image")]
    [InlineData("sprite")]
    public void EachKindShowsTheLoadingPictureThenTheFileThenTheErrorPicture(string kind)
    {
        Write("a.png", Red);
        var renderer = new SpriteRenderer { Size = new Vector2(200) };
        // The cached component must stand second in each list, as it is taken from parts[1] below.
        Component[] parts = kind switch
        {
            "image" => [new Image(), new CachedImageUserComponent()],
            "raw image" => [display, new CachedRawImageUserComponent { targetRawImage = display }],
            _ => [renderer, new CachedSpriteUserComponent { targetSprite = renderer }],
        };
        Show(Box().Size(200).With(parts));
        var user = (CachedUserComponentBase)parts[1];

        user.SetImageFileName("a.png");
        AssertShows(TexturesCacheHelper.DefaultLoadingTexture!);
        FinishLoads();
        AssertNear(Red, ShownAt(Middle));
        Assert.True(user.IsLoaded);

        // An empty name gives the texture back, so the cache no longer counts this user, and shows
        // the error picture.
        user.SetImageFileName("");
        AssertShows(TexturesCacheHelper.ErrorLoadingTexture!);
        Assert.Equal((false, 0), (user.IsLoaded, Cache.DebugFailCheck(user)));

        // The texture has stayed in the cache, so it is shown again without waiting for a load.
        user.SetImageFileName("a.png");
        AssertNear(Red, ShownAt(Middle));

        void AssertShows(Texture placeholder)
        {
            // If the placeholder is 128 pixels wide and stretched over 200, a point 49 before the
            // middle lies 51 in, on pixel 32 (51 / 1.5625 = 32.6).
            AssertNear(placeholder.GetPixel(32, 32), ShownAt(Middle - new Vector2(49)));
            AssertNear(placeholder.GetPixel(64, 64), ShownAt(Middle));
        }
    }

    [Fact]
    public void AFailureIsAskedForAgainAtEveryRefresh()
    {
        var user = Spawn("previews/a.png");
        FinishLoads();
        user.Reload();
        Assert.True(ShowsError);
        // One error from the first load and one from Reload, which asks again instead of keeping
        // the failure.
        Assert.Equal(2, Host.TakeErrors().Count(error => error.StartsWith("NOT loaded [Canvas/Box], [previews/a.png]")));

        Write("previews/a.png", Red);
        // Enabling the component again is a refresh too, and now the file is there.
        user.Enabled = false;
        user.Enabled = true;
        FinishLoads();

        AssertNear(Red, ShownAt(Middle));
    }

    [Fact]
    public void AFileThatIsNoPictureShowsTheErrorPicture()
    {
        // The file can be read but not decoded, so the failure comes at the second stage.
        App.Files.WriteText("a.png", "not a picture");

        Spawn("a.png");
        FinishLoads();

        Assert.True(ShowsError);
        Assert.Equal(["NOT loaded [Canvas/Box], [a.png], [Err:]"], Host.TakeErrors());
    }

    [Fact]
    public void OnlyThePathAskedForLastIsShown()
    {
        Write("a.png", Red);
        Write("b.png", Blue);
        var (user, loads) = (Spawn("a.png"), 0);
        user.TextureLoaded += _ => loads++;

        user.SetImageFileName("b.png");
        // Both files are still read, though the user now waits for b.png alone.
        FinishLoads(2);
        // Reloading a texture already shown must not raise TextureLoaded again, so the count stays
        // at one.
        user.Reload();

        Assert.Equal(1, loads);
        AssertNear(Blue, ShownAt(Middle));
    }

    [Fact]
    public void AnImageAgesOnlyWhileHiddenAndComesBackWhenShown()
    {
        Write("a.png", Red);
        var (user, releases) = (Spawn("a.png", isAsync: false), 0);
        user.TextureReleased += _ => releases++;
        Host.StepSeconds(1);
        Cache.ReleaseInactiveResources();
        // While it is shown, the image keeps its record in use, and an idle second does not make
        // it inactive.
        Assert.True(user.IsLoaded);

        user.Enabled = false;
        Host.StepSeconds(1);
        Cache.ReleaseInactiveResources();
        // Hidden for a second, the record is dropped once, and the display falls back to the
        // loading picture.
        Assert.Equal((true, false, 1), (ShowsLoading, user.IsLoaded, releases));

        user.Enabled = true;
        AssertNear(Red, ShownAt(Middle));
    }

    [Fact]
    public void ComponentsThatWereNeverShownOrAreGoneHoldNothing()
    {
        Write("a.png", Red);
        var gone = Spawn("a.png");
        // Spawned inactive, so the component has not been shown when it gets its name, and it must
        // not register with the cache.
        Image(out _).With(new CachedImageUserComponent(), out var hidden).Inactive().Spawn();

        hidden.SetImageFileName("a.png");
        // Destroyed while its load is pending. The file is still read, but the display must keep
        // the loading picture.
        gone.Owner.DestroyNow();
        FinishLoads();

        Assert.Equal((0, 0, true), (Cache.DebugFailCheck(hidden), Cache.DebugFailCheck(gone), ShowsLoading));
        // The file is already in the cache, so showing the component loads it with no further
        // frame.
        hidden.Owner.SetActive(true);
        Assert.Equal((true, new Vector2(384)), (hidden.IsLoaded, hidden.spriteSize));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("a.png", false)]
    [InlineData("a.png", true)]
    public void QuittingIsQuietWhetherTheCacheIsOlderYoungerOrNotThereYet(string path, bool isCacheOlder)
    {
        Write("a.png", Red);
        // Placed first, the cache is older than its user. Otherwise it is not there before the
        // user, and an empty path gives no file to ask for.
        if (isCacheOlder)
        {
            Place(new());
        }

        Spawn(path);

        Host.Quit();

        Assert.Empty(Host.TakeErrors());
    }

    private CachedRawImageUserComponent Spawn(string path, bool isAsync = true)
    {
        // Everything is set before the spawn, so the component starts with its path. The box on
        // the canvas is what the errors call [Canvas/Box].
        var user = new CachedRawImageUserComponent { targetRawImage = display, imageName = path, useAsyncLoadingType = isAsync };
        ScreenCanvas(Box().With(display, user)).Spawn();
        return user;
    }
}
