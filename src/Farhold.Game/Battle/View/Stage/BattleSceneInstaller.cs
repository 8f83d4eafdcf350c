/*
 * Creates the effects services together with the installer, so that BuildStage can attach to the
 * scene the same objects that InstallBindings binds. Each binding is made before the first Init,
 * so a service that looks up another while starting finds it. The units controller is only bound
 * here, because its Init needs a list of units.
 */
using Farhold.Game.Battle.View.Abilities;
using Farhold.Game.Battle.View.Effects;
using Farhold.Game.Battle.View.Units;

namespace Farhold.Game.Battle.View.Stage;

/// <summary>Binds and starts the services that live as long as the battle scene.</summary>
public sealed class BattleSceneInstaller : Installer
{
    public required BattleUnitsController unitsController { get; init; }

    public VisualFxLoadFromResourcesManager visualFxLoadManager { get; } = new();

    public VisualFxManager visualFxManager { get; } = new();

    public AbilityVisualManager abilityVisualManager { get; } = new();

    public override void InstallBindings()
    {
        Container.BindInstance<IVisualFxLoadManager>(visualFxLoadManager);
        Container.BindInstance<IVisualFxManager>(visualFxManager);
        Container.BindInstance<IAbilityVisualManager>(abilityVisualManager);
        Container.BindInstance(unitsController);

        Container.Resolve<IVisualFxLoadManager>().Init();
        Container.Resolve<IVisualFxManager>().Init();
        Container.Resolve<IAbilityVisualManager>().Init();
    }
}
