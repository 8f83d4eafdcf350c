/*
 * Assembles the objects of the scene that the preloader loads by its index, 2. The public Build
 * makes the loading screen, the audio and the window stage first, because the installer needs the
 * controllers that they hand out. The same instances then go into the container through the
 * installer and onto scene objects, so a service resolved later is the component that stands in
 * the scene.
 */
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Sdk;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.TitleBar;

namespace Farhold.Game.Core.Startup;

/// <summary>The scene that holds the services and stays loaded for the rest of the run.</summary>
public static class PermanentScene
{
    public const string Name = "PermanentScene";
    public const int Index = 2;

    /// <summary>The scene's objects around a start-up driver with the given flags.</summary>
    public static SceneObject[] Build(StartApplication start)
    {
        var loadingScreen = LoadingScreenTemplate.Build(out var loadingScreenController);
        var audio = AudioManager.Build(out var audioManager);
        var stage = UiStage.Build(TitlePanelTemplate.Build(), out var windowManager);
        var installer = new PermanentSceneInstaller
        {
            sceneLoader = new SceneLoader(),
            loadingScreen = loadingScreenController,
            applicationCallbacks = new ApplicationCallbacks(),
            audioManager = audioManager,
            windowManager = windowManager,
        };

        // The scene loader shares the loading screen's object: with no controller set, it looks
        // for one on its own object.
        return
        [
            new SceneObject("SceneContext").With(new SceneContext(), new ContainerManager(), installer),
            loadingScreen.With(installer.sceneLoader),
            new SceneObject("Resources").With(installer.spriteLoadManager, installer.spriteManager, installer.prefabLoadManager),
            audio,
            stage,
            new SceneObject("ApplicationCallbacks").With(installer.applicationCallbacks),
            new SceneObject("StartApplication").With(start),
            OnlineServices.Build(),
        ];
    }

    /// <summary>
    /// Used when the scene is loaded by name or index; the flag makes the start sequence end in the
    /// outpost.
    /// </summary>
    [Scene(Name, Index = Index)]
    private static SceneObject[] Build() => Build(new StartApplication { isLoadTestLobby = true });
}
