using Farhold.Engine.Drawing;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;

namespace Farhold.Game.Battle.View.Stage;

/// <summary>The scene in which battles are shown.</summary>
public static class BattleScene
{
    public const string CameraTag = "BattleSceneCamera";

    /// <summary>Figures are a little smaller than drawn, so that those who fight hand to hand do not hide each other.</summary>
    public const float UnitScale = 0.88f;

    /// <summary>
    /// Everything that shows a battle, with its installer. It belongs below a scene's context object and at the origin, so that
    /// places on the field are world positions.
    /// </summary>
    public static SceneObject BuildStage(float fieldWidth = BattleCamera.FieldWidth)
    {
        var backgroundRoot = new SceneObject("Background");
        var level = new BattleLevelController { backgroundRoot = backgroundRoot };
        var installer = new BattleSceneInstaller
        {
            unitsController = new BattleUnitsController { unitContainerPrf = new Template(BuildUnitContainer) },
        };
        return new SceneObject("Battle").With(installer, new BattleView { levelController = level }, level).Containing(
            new SceneObject("Camera") { Tag = CameraTag }
                .With(new Camera { Background = Theme.Night }, new BattleCamera(backgroundRoot.Transform, fieldWidth)),
            backgroundRoot,
            new SceneObject("Units").With(installer.unitsController),
            new SceneObject("Effects")
                .With(installer.visualFxLoadManager, installer.visualFxManager, installer.abilityVisualManager));
    }

    public static SceneObject BuildUnitContainer() => new SceneObject("Unit").Scaled(UnitScale).With(new BattleUnitController());

    [Scene(Constants.Scenes.Battle)]
    private static SceneObject[] Build() =>
        [new SceneObject("SceneContext").With(new SceneContext(), new ContainerManager()).Containing(BuildStage())];
}
