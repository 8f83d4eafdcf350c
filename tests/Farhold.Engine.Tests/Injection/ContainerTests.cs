/*
 * Binds small nested classes in a container and checks which instances are shared, how they are
 * injected and what a failure says. Most tests use the container directly. The scene test instead
 * loads two scenes whose contexts install bindings through `InlineInstaller`, and steps the host
 * before it looks at the result. `Gauge` records what was injected before its creation hook ran,
 * which makes both a late and a repeated injection visible.
 */
namespace Farhold.Engine.Tests.Injection;

public sealed class ContainerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so bindings do not carry over.
    /// </summary>
    private readonly Container container = new();

    private interface IFuel;

    private interface ICargo;

    [Theory]
    [InlineData(Lifetime.Single, true, true)]
    [InlineData(Lifetime.Cached, true, false)]
    [InlineData(Lifetime.Transient, false, false)]
    public void TheLifetimeDecidesWhatIsShared(Lifetime lifetime, bool betweenRequests, bool betweenContracts)
    {
        container.Bind<IFuel, Fuel>(lifetime);
        container.Bind<ICargo, Fuel>(lifetime);

        // Both sides are interfaces, so `==` compares references. Single shares one Fuel even
        // between IFuel and ICargo, Cached keeps one for each binding, and Transient makes one for
        // each request.
        Assert.Equal(betweenRequests, container.Resolve<IFuel>() == container.Resolve<IFuel>());
        Assert.Equal(betweenContracts, container.Resolve<IFuel>() == container.Resolve<ICargo>());
    }

    [Fact]
    public void AnUnboundClassGetsConstructorInheritedFieldAndMethodInjection()
    {
        container.Bind<IFuel, Fuel>();
        var ship = container.Create<Ship>();

        Assert.All([ship.FromConstructor, ship.FromBaseField, ship.FromMethod],
            fuel => Assert.Same(container.Resolve<IFuel>(), fuel));
    }

    [Theory]
    [InlineData(typeof(Hen))]
    [InlineData(typeof(Egg))]
    [InlineData(typeof(Nest))]
    public void ACycleWithOneFieldInItResolvesFromAnyEnd(Type first)
    {
        // Hen and Nest need their partner in the constructor, but Egg takes its Nest in a field.
        // That field can be filled once the Egg exists, which is what lets the circle close.
        container.Bind<Hen>();
        container.Bind<Egg>();
        container.Bind<Nest>();
        container.Resolve(first);

        var hen = container.Resolve<Hen>();
        Assert.Same(hen, hen.Egg.Nest.Hen);
    }

    [Fact]
    public void AMissingBindingNamesTheChainThatAskedForIt()
    {
        container.Bind<Egg>();
        // Hen is created without a binding and Egg is bound, so the chain breaks at Nest, the
        // first type that is neither.
        var failure = Assert.Throws<InjectionException>(container.Create<Hen>);
        Assert.Equal("Nothing is bound to Nest, asked for by Hen -> Egg.", failure.Message);
    }

    [Fact]
    public void AScenesContainerIsBuiltBeforeItsHooksAndSeesThePermanentOne()
    {
        using var host = new HeadlessHost();
        var (tank, gauge) = (new Gauge(), new Gauge());
        App.Scenes.Load("Permanent", () => [Context(own => own.Bind<IFuel, Fuel>())]);
        App.Scenes.Load("Level", () =>
        [
            new SceneObject("Panel").With(gauge, tank),
            Context(own =>
            {
                // This gauge already sits on the panel and is now bound as well, yet it must be
                // injected only once.
                own.BindInstance<Component>(tank);
                own.Bind<Gauge>(Lifetime.NewObject);
                own.Bind<ICargo, Gauge>(Lifetime.ContextObject);
            }),
        ]);
        host.Step();

        var combined = new Container(App.Scenes.Find("Permanent")!.Container!, App.Scenes.Find("Level")!.Container!);
        var gauges = App.Scenes.Find("Level")!.Roots.SelectMany(root => root.FindAllBelow<Gauge>()).ToList();
        // Nothing has asked for a Gauge or an ICargo, yet both exist: NewObject made a root of its
        // own named after the type, and ContextObject put its gauge on the context's object.
        Assert.Equal(["Gauge", "Panel", "Panel", "Context"], gauges.Select(each => each.Owner.Name));
        // `Assert.Single` fails if fuel came after OnCreated (none) or twice (two).
        Assert.All(gauges, each => Assert.Same(combined.Resolve<IFuel>(), Assert.Single(each.FuelWhenCreated)));
    }

    private static SceneObject Context(Action<Container> install) =>
        new SceneObject("Context").With(new SceneContext(), new InlineInstaller(install));

    private sealed class Fuel : IFuel, ICargo;

    private abstract class Hull
    {
        /// <summary>
        /// Private and declared in the base class, so injection has to look through the base types
        /// of Ship too.
        /// </summary>
        [Inject] private readonly IFuel fuel = null!;

        public IFuel FromBaseField => fuel;
    }

    private sealed class Ship(IFuel fuel) : Hull
    {
        public IFuel FromConstructor => fuel;

        public IFuel? FromMethod { get; private set; }

        [Inject]
        private void Refuel(IFuel more) => FromMethod = more;
    }

    private sealed record Hen(Egg Egg);

    private sealed record Nest(Hen Hen);

    private sealed class Egg
    {
        [Inject] public Nest Nest = null!;
    }

    private sealed class Gauge : Component, ICargo
    {
        private readonly List<IFuel> injected = [];

        public IFuel[] FuelWhenCreated { get; private set; } = [];

        protected override void OnCreated() => FuelWhenCreated = [.. injected];

        [Inject]
        private void Connect(IFuel fuel) => injected.Add(fuel);
    }

    private sealed class InlineInstaller(Action<Container> install) : Installer
    {
        public override void InstallBindings() => install(Container);
    }
}
