using Farhold.Engine.Drawing;

namespace Farhold.Game.Core.SceneFlow;

/// <summary>The layout of the loading screen, whose parts the preloader shares so that one runs into the other unseen.</summary>
public static class LoadingScreenTemplate
{
    /// <summary>Above every window and overlay.</summary>
    public const int SortingOrder = 10_000;

    private static readonly Color Night = Color.Rgb(0x171544);
    private static readonly Color Teal = Color.Rgb(0x5ff5e0);

    public static SceneObject Build(out LoadingScreenController controller)
    {
        var panel = Widgets.Box(
                Backdrop(),
                Logo(),
                Caption(out var hint).Size(1700, 110).Pin(Anchor.Bottom, y: 90),
                Bar(Widgets.Plate(Teal, 12).Stretch().As(out var fill))
                    .With(new Slider { Fill = fill.RectTransform, Interactable = false }, out var slider))
            .Named("LoadingPanel")
            .Stretch()
            .With(new LoadingScreenView { HintText = hint })
            .Inactive();

        var screen = Widgets.ScreenCanvas(panel).Named("LoadingScreen");
        screen.Require<Canvas>().SortingOrder = SortingOrder;
        return screen.With(new LoadingScreenController { loadingPanel = panel, ProgressSlider = slider }, out controller);
    }

    internal static SceneObject Backdrop() => Widgets.Box().Named("Backdrop").Stretch()
        .With(new Image { Sprite = Sprite.Load("Sprites/Backdrops/loading"), Covers = true });

    internal static SceneObject Logo() =>
        Widgets.Image(Sprite.Load("Sprites/logo")).Named("Logo").Size(1200, 520).Pin(Anchor.Center, y: 250);

    internal static SceneObject Caption(out Label label) =>
        Widgets.Label(out label, style: Label.DefaultStyle with { Size = 38, MinSize = 26 }, outline: new(Night, 5));

    internal static SceneObject Bar(SceneObject fill) => Widgets.Plate(Night, 18)
        .Named("Bar")
        .Size(1200, 36)
        .Pin(Anchor.Bottom, y: 56)
        .Containing(Widgets.Box(fill).Stretch(6));
}
