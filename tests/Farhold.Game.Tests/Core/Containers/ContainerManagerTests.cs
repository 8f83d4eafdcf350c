/*
 * Checks that the combined container serves the bindings of the loaded scenes and drops those of
 * an unloaded one. Each scene binds one instance, a string in Permanent and a Version in Content,
 * and a spawned client asks for both.
 */
using Farhold.Game.Core.Containers;

namespace Farhold.Game.Tests.Core.Containers;

public sealed class ContainerManagerTests
{
    [Fact]
    public void TheCombinedContainerReachesExactlyTheLiveScenes()
    {
        using var host = new HeadlessHost();
        App.Scenes.Load("Permanent", () => SceneBinding("text"));
        App.Scenes.Load("Content", () => SceneBinding(new Version(1, 2)));
        host.Step();

        // The client sits on a child, so the installer has to reach below its own object.
        new SceneObject("Widget").With(new AutoInstaller())
            .Containing(new SceneObject("Part").With(new Client(), out var client)).Spawn();
        Assert.Equal(("text", new Version(1, 2)), (client.Text, client.Version));

        App.Scenes.Unload("Content");
        host.Step();
        // Only the binding of the unloaded scene is gone; the string from Permanent still
        // resolves.
        Assert.Null(ContainerManager.maxContainer.TryResolve<Version>());
        Assert.Equal("text", ContainerManager.maxContainer.Resolve<string>());
    }

    private static SceneObject[] SceneBinding<T>(T instance)
        where T : class =>
        [new SceneObject("Context").With(new SceneContext(), new ContainerManager(), new InstanceInstaller<T>(instance))];

    private sealed class InstanceInstaller<T>(T instance) : Installer
        where T : class
    {
        public override void InstallBindings() => Container.BindInstance(instance);
    }

    private sealed class Client : Component
    {
        [Inject] public string? Text = null;
        [Inject] public Version? Version = null;
    }
}
