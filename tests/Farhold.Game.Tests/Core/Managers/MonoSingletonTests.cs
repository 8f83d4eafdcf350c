/*
 * Checks that a MonoSingleton makes its object on first use, keeps it across scenes, does not make
 * it again once destroyed, and takes one that a scene already holds.
 */
using Farhold.Game.Core.Managers;

namespace Farhold.Game.Tests.Core.Managers;

public sealed class MonoSingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ItIsMadeOnceOutlivesScenesAndIsNotRevived()
    {
        var made = Service.Instance!;
        // Single mode replaces the loaded scenes, which the singleton has to survive.
        App.Scenes.Load("Next", () => [], LoadMode.Single);
        host.Step();

        Assert.Same(made, Service.Instance);
        Assert.Equal(("[Singleton] Service", 1), (made.Owner.Name, made.Inits));

        made.Owner.DestroyNow();
        Assert.Null(Service.Instance);
    }

    [Fact]
    public void OneThatASceneHoldsIsTakenAsItIs()
    {
        new SceneObject("Placed").With(new Service(), out var placed).Spawn();

        Assert.Same(placed, Service.Instance);
        // Init runs for an instance that the singleton made itself, not for a placed one.
        Assert.Equal(0, placed.Inits);
    }

    private sealed class Service : MonoSingleton<Service>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
