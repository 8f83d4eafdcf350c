/*
 * Registers the outpost's services in the scene's container: the camera components and the test
 * controller as ready instances, the rest by type. MainBaseScene puts those same instances on its
 * scene objects, so injected code and the scene share them.
 */
using Farhold.Game.DevTools.TestScenes;
using Farhold.Game.House.Gestures;
using Farhold.Game.House.Panning;
using Farhold.Game.House.Selection;

namespace Farhold.Game.House.Outpost;

/// <summary>Binds the services that live as long as the outpost's scene.</summary>
public sealed class HouseInstaller : Installer
{
    public required CameraController controller { get; init; }

    public required CameraControll control { get; init; }

    public TestLobbyController lobbyTestController { get; } = new();

    public override void InstallBindings()
    {
        Container.Bind<IRoomViewController, RoomViewController>();
        Container.Bind<IRoomButtonsController, RoomButtonsController>();
        Container.BindInstance<ICameraController>(controller);
        Container.Bind<IInputSystem, TouchInputSystem>(Lifetime.NewObject);
        Container.BindInstance(control);
        Container.BindInstance(lobbyTestController);
    }

    /// <summary>
    /// The bound view controller is disposed only if it is IDisposable; any other is left as it is.
    /// </summary>
    protected override void OnDestroyed() => (Container.Resolve<IRoomViewController>() as IDisposable)?.Dispose();
}
