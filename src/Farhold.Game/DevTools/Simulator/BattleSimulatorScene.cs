/*
 * Builds the developers' scene from three roots: the battle stage inside its own context, the
 * screen, and an object that carries the processor and the controller.
 */
using Farhold.Game.Battle.View.Stage;
using Farhold.Game.DevTools.Simulator.Screen;

namespace Farhold.Game.DevTools.Simulator;

/// <summary>The balance simulator: its screen, and behind it a battle stage for the replays.</summary>
public static class BattleSimulatorScene
{
    public const string Name = "Simulator";

    [Scene(Name, IsForDevelopers = true)]
    private static SceneObject[] Build()
    {
        // The screen comes first, because the controller's initializer needs the gui that this
        // call hands out.
        var screen = BattleSimulatorTemplate.Build(out var gui);
        var controller = new BattleSimulatorController { simulatorProcessor = new(), guiController = gui };
        return
        [
            DevKit.Context(new BattleSimulatorSceneInstaller()).Containing(BattleScene.BuildStage()),
            screen,
            new SceneObject(Name).With(controller.simulatorProcessor, controller),
        ];
    }
}
