/*
 * Builds the scene that runs before the services exist. The canvas is made first, since its parts
 * come out as variables that the downloader and the Preload component are then given. Preload
 * waits for both the consent and the downloader before it loads the permanent scene by index.
 */
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Sdk.Consent;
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
        // The indicator holds two boxes over each other: the bar with its caption for a download,
        // and a plain loading caption. The downloader gets both, as barGo and loaderGo, while
        // Preload shows or hides the whole.
        var canvas = Widgets.ScreenCanvas(
                LoadingScreenTemplate.Backdrop(),
                LoadingScreenTemplate.Logo().As(out var logo),
                Widgets.Box(
                        Widgets.Box(
                                LoadingScreenTemplate.Caption(out var caption),
                                LoadingScreenTemplate.AtFoot(
                                    Kit.Bar(out var bar, out var label, Theme.Teal, LoadingScreenTemplate.BarHeight)))
                            .Stretch()
                            .As(out var download),
                        LoadingScreenTemplate.Caption(out var loading, "##loading"))
                    .Named("Indicator")
                    .Stretch()
                    .As(out var indicator),
                ConsentWindow.Build().As(out var consent),
                SaveDamageWindow.Build(out var damageTitle, out var damageText, out var damageOk).As(out var damage))
            .Named(Name)
            .With(new PreloaderCanvas { sceneName = Name });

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
            damageWindow = damage,
            damageTitle = damageTitle,
            damageText = damageText,
            damageOk = damageOk,
            loadObj = indicator,
            assetDownloader = downloader,
        };
        var installer = new FieldInjection.PreloaderInstaller();

        // Preload belongs on the canvas: it keeps its own object across scenes and destroys it two
        // frames after the active scene has changed, so the picture covers the switch. It also
        // reads GDPRManager.Instance as it starts, so the Consent object must be present.
        return
        [
            new SceneObject("Injector").With(new FieldInjection.Orbject { installer = installer }, installer),
            new SceneObject("Consent").With(new GDPRManager { GDPRWindow = consent }),
            new SceneObject("AssetDownloader").With(downloader),
            canvas.With(preload),
        ];
    }
}
