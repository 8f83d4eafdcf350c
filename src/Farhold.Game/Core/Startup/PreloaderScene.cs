using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Sdk.Consent;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Downloads;

namespace Farhold.Game.Core.Startup;

/// <summary>The game's first scene: the logo, the consent window and the check of the assets.</summary>
public static class PreloaderScene
{
    public const string Name = "Preloader";
    public const int Index = 1;

    [Scene(Name, Index = Index)]
    internal static SceneObject[] Build()
    {
        var canvas = Widgets.ScreenCanvas(
                LoadingScreenTemplate.Backdrop(),
                LoadingScreenTemplate.Logo().As(out var logo),
                Widgets.Box(
                        Widgets.Box(
                                LoadingScreenTemplate.Caption(out var caption).Size(1700, 60).Pin(Anchor.Bottom, y: 110),
                                LoadingScreenTemplate.Bar(Widgets.Plate(out var bar, Color.Rgb(0x5ff5e0), 12).Stretch()),
                                LoadingScreenTemplate.Caption(out var label).Size(1700, 44).Pin(Anchor.Bottom, y: 8))
                            .Stretch()
                            .As(out var download),
                        LoadingScreenTemplate.Caption(out var loading).Size(1700, 60).Pin(Anchor.Bottom, y: 110))
                    .Named("Indicator")
                    .Stretch()
                    .As(out var indicator),
                ConsentWindow.Build().As(out var consent))
            .Named(Name)
            .With(new PreloaderCanvas { sceneName = Name });
        loading.Text = LOC._("##loading");

        var downloader = new AssetDownloader
        {
            refs = ["Sprites", "Audio"],
            barGo = download,
            loaderGo = loading.Owner,
            loadBar = bar,
            nameText = label,
            captionText = caption,
        };
        var preload = new Preload
        {
            MainSceneId = PermanentScene.Index,
            logoObj = logo,
            loadObj = indicator,
            assetDownloader = downloader,
        };
        var installer = new FieldInjection.PreloaderInstaller();

        return
        [
            new SceneObject("Injector").With(new FieldInjection.Orbject { installer = installer }, installer),
            new SceneObject("Consent").With(new GDPRManager { GDPRWindow = consent }),
            new SceneObject("AssetDownloader").With(downloader),
            canvas.With(preload),
        ];
    }
}
