/*
 * Follows the loading screen through success, a failed download and being closed early. Open
 * stalls the download halfway and returns the running screen, then a test calls Serve to let the
 * download end and steps the host. The outcome is read from the screen's own parts and from
 * whether the painting scene, built here as an empty one, got loaded.
 */
using Farhold.Game.Framework.Loading;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Framework.Loading;

/// <summary>
/// The game assembly is this one, so that the scene declared by BuildPainting can be found.
/// </summary>
public sealed class ImageLoadingScreenTests() : SmallScene(new() { Game = typeof(ImageLoadingScreenTests).Assembly })
{
    private const string Address = "https://files.test/cat.png";
    private const string Painting = "PaintingTestScene";

    [Fact]
    public void ItShowsEachStageAndLeavesOnceThePaintingSceneIsActive()
    {
        // With no tips in the list the hint box is hidden. The download stalled at 0.5 shows 0.15,
        // as it fills the first 0.3 of the bar.
        var screen = Open("""{ "list": [] }""");
        Assert.Equal((0.15f, false), (screen.progressSlider.Value, screen.hintObject.ActiveSelf));
        List<string> shown = [screen.percents.Text];

        Host.Network.Serve(Address, "picture");
        Host.StepUntil(() =>
        {
            // The text is noted before the check for the end, so the last step's text is kept as
            // well. Distinct then drops the repeats but keeps the order.
            shown.Add(screen.percents.Text);
            return screen.IsDestroyed;
        });

        Assert.Equal(["15%", "30%", "48%", "100%"], shown.Distinct());
        Assert.Equal((Painting, false), (App.Scenes.Active.Name, screen.CloseObj.ActiveSelf));
    }

    [Fact]
    public void AFailedDownloadShowsTheErrorAndStays()
    {
        var screen = Open("""{ "list": ["tip"] }""");

        Host.Network.Serve(Address, "", status: 404);
        Host.StepSeconds(1);

        Assert.Equal(["HTTP 404"], Host.TakeErrors());
        Assert.Equal((true, false, false), (screen.ErrorObj.ActiveSelf, screen.LoadingObj.ActiveSelf, screen.hint.IsRunning));
        Assert.Null(App.Scenes.Find(Painting));
    }

    [Fact]
    public void ClosingLoadsNothingAndTheTipsGoOnChanging()
    {
        var screen = Open("""{ "list": ["one", "two"] }""");
        var tips = new SortedSet<string>();

        // Closing comes while the download is still stalled, so the picture served next must not
        // lead to the painting scene.
        Host.Click(Middle);
        Host.Network.Serve(Address, "picture");
        for (var i = 0; i < 10; i++)
        {
            // The set ignores repeats and order, so it does not matter which tip comes first.
            tips.Add(screen.hint.Text);
            Host.StepSeconds(5.05);
        }

        Assert.Equal(["one", "two"], tips);
        Assert.Equal((null, false), (App.Scenes.Find(Painting), screen.ErrorObj.ActiveSelf));
    }

    [Scene(Painting)]
    private static SceneObject[] BuildPainting() => [];

    private ImageLoadingScreen Open(string hints)
    {
        Host.Network.Stall(Address, progress: 0.5f);
        // The address is static, so it is set before the screen is added, as is the stall.
        ImageLoadingScreen.UrlToLoad = Address;
        var canvas = ScreenCanvas(
            Box(Box().With(new Slider(), out var bar), Label(out var percents)).Shift(0, -300).As(out var loading),
            Box(Label(out var hint)).As(out var hintBox),
            Box().As(out var error),
            Box().With(new Button()).As(out var close));
        var screen = canvas.Spawn().Add(new ImageLoadingScreen
        {
            progressSlider = bar,
            percents = percents,
            LoadingObj = loading,
            ErrorObj = error,
            CloseObj = close,
            hintObject = hintBox,
            hint = hint,
            hintJson = hints,
            PaintingSceneName = Painting,
        });
        Host.Step(2);
        return screen;
    }
}
