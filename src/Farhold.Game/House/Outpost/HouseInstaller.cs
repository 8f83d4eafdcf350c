using Farhold.Game.House.Gestures;
using Farhold.Game.House.Panning;

namespace Farhold.Game.House.Outpost;

/// <summary>Binds the services that live as long as the outpost's scene.</summary>
public sealed class HouseInstaller : Installer
{
    public required CameraController controller { get; init; }

    public required CameraControll control { get; init; }

    public override void InstallBindings()
    {
        Container.BindInstance<ICameraController>(controller);
        Container.Bind<IInputSystem, TouchInputSystem>(Lifetime.NewObject);
        Container.BindInstance(control);
    }
}
