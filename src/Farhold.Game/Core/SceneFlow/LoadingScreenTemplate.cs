using Farhold.Engine.Drawing;
using Farhold.Engine.Hosting;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Core.SceneFlow;

/// <summary>The layout of the loading screen, whose parts the preloader shares so that one runs into the other unseen.</summary>
public static class LoadingScreenTemplate
{
    /// <summary>Above every window and overlay.</summary>
    public const int SortingOrder = 10_000;

    internal const float BarHeight = 48;

    private const string BackdropPicture = "Sprites/Backdrops/loading";
    private const string LogoPicture = "Sprites/logo";

    public static SceneObject Build(out LoadingScreenController controller)
    {
        var panel = Box(Backdrop(), Logo(), Caption(out var hint), AtFoot(Kit.Gauge(out var slider, Theme.Teal, BarHeight)))
            .Named("LoadingPanel")
            .Stretch()
            .With(new LoadingScreenView { HintText = hint })
            .Inactive();

        var screen = ScreenCanvas(panel).Named("LoadingScreen");
        screen.Require<Canvas>().SortingOrder = SortingOrder;
        return screen.With(new LoadingScreenController { loadingPanel = panel, ProgressSlider = slider }, out controller);
    }

    /// <summary>The key art, darkened towards the bottom for the texts that stand there.</summary>
    internal static SceneObject Backdrop() => Kit.Backdrop(BackdropPicture).Named("Backdrop")
        .Containing(Plate(Theme.Ink).Height(440).Dock(Anchor.Bottom).With(new Gradient { Color1 = Color.White.WithAlpha(0) }));

    internal static SceneObject Logo() =>
        Image(Sprite.Load(LogoPicture)).Named("Logo").Size(1200, 520).Pin(Anchor.Center, y: 250);

    internal static SceneObject Caption(out Label label, string phrase = "") =>
        Kit.Text(out label, Theme.Heading.Sized(38).Wrapped, phrase).Size(1700, 104).Pin(Anchor.Bottom, y: 108);

    internal static SceneObject AtFoot(SceneObject bar) =>
        Plate(Theme.Hull, BarHeight).Size(1210, BarHeight + 10).Pin(Anchor.Bottom, y: 46).Containing(bar.Stretch(5));

    // The window stays black until these two are drawn, so they start ahead of everything else.
    [BeforeFirstScene(Order = -1)]
    private static void PreloadPictures()
    {
        if (Sprite.Load(BackdropPicture) is { } backdrop)
        {
            var shares = App.ScreenSize / backdrop.Size;
            _ = backdrop.Preload(MathF.Max(shares.X, shares.Y));
        }

        _ = Sprite.Preload([LogoPicture], App.ScreenSize.X / Canvas.ReferenceSize.X);
    }
}
