/*
 * Pins down the order in which components hear their hooks, from creation to quitting. Probes made
 * by Object write "name.hook" into one shared trace while the host steps frames or a test changes
 * the tree directly. AssertTrace compares that trace and then empties it, so each call covers only
 * what has happened since the one before. Probes given a list of their own stay out of the shared
 * trace.
 */
namespace Farhold.Engine.Tests.Scenes;

public sealed class HookOrderTests : IDisposable
{
    /// <summary>
    /// A frame of this length brings one fixed hook into the traces below.
    /// </summary>
    private static readonly TimeSpan OneFixedStep = TimeSpan.FromMilliseconds(21);

    private readonly HeadlessHost host = new();
    private readonly List<string> trace = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATreeIsCreatedThenEnabledThenStartedBeforeAnyUpdate()
    {
        var draft = Object("a").Containing(Object("b"));
        // Building a tree calls no hooks; they begin with Spawn.
        AssertTrace("");

        draft.Spawn();
        AssertTrace("a.created b.created a.enabled b.enabled");

        host.Step(OneFixedStep);
        AssertTrace("a.started b.started a.update b.update a.fixed b.fixed a.late b.late a.end b.end");
    }

    [Fact]
    public void AnInactiveObjectWakesWhenActivatedAndIsDisabledThroughItsParent()
    {
        // The parent carries no probe, and "never" is not activated, so it hears nothing, not even
        // its destruction.
        var parent = new SceneObject("parent")
            .Containing(Object("a").Inactive().As(out var child), Object("never").Inactive()).Spawn();
        host.Step();
        AssertTrace("");

        child.SetActive(true);
        // The child goes off again before a frame runs and is destroyed before the next one, so it
        // is enabled twice but never started.
        parent.SetActive(false);
        host.Step();
        parent.SetActive(true);
        parent.DestroyNow();
        AssertTrace("a.created a.enabled a.disabled a.enabled a.disabled a.destroyed");
    }

    [Fact]
    public void AnObjectThatHidesItselfWhenEnabledStartsOnlyOnceItStaysOn()
    {
        // The probe switches its object off from within its own enabled hook. By then b has been
        // created, but its turn to be enabled has not come, so it hears nothing more.
        var probe = new Probe("a", trace) { On = { ["enabled"] = self => self.Owner.SetActive(false) } };
        new SceneObject("a").With(probe).Containing(Object("b")).Spawn();
        host.Step();
        AssertTrace("a.created b.created a.enabled a.disabled");
    }

    [Fact]
    public void AComponentMadeDuringAnUpdateStartsBeforeItsFirstHook()
    {
        // The new object arrives too late for this frame's update, but is started in time for the
        // late hook.
        var spawner = new Probe("spawner", []) { On = { ["update"] = self => Object("a").Spawn() } };
        new SceneObject("spawner").With(spawner).Spawn();
        host.Step();
        AssertTrace("a.created a.enabled a.started a.late a.end");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndHappensOnce()
    {
        var parent = new SceneObject("parent").Containing(Object("a").As(out var child)).Spawn();
        var probe = child.Require<Probe>();
        host.Step();
        trace.Clear();

        // Repeated calls, and one for a child already doomed with its parent, must still give one
        // disabled and one destroyed hook.
        parent.Destroy();
        parent.Destroy();
        child.Destroy();
        // Doomed at once, yet alive until the frame is over: the trace below still has update,
        // fixed and late, but no end hook.
        Assert.True(probe.IsAlive() && probe.IsDoomed);

        host.Step(OneFixedStep);
        AssertTrace("a.update a.fixed a.late a.disabled a.destroyed");
        Assert.False(probe.IsAlive() || child.IsAlive());
        Assert.Empty(App.Scenes.Active.Roots);
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheFrameGoesOn()
    {
        // "bad" is spawned first, so its update throws before a's turn comes.
        new SceneObject("bad").Spawn().Add(new Probe("bad", [])).On["update"] = _ => throw new FormatException("boom");
        Object("a").Spawn();
        host.Step();

        Assert.Contains("a.update", trace);
        Assert.Contains("boom", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void PauseAlternatesAndEveryoneHearsOfTheQuitBeforeAnythingIsDestroyed()
    {
        Object("a").Spawn();
        Object("b").Spawn().KeepAcrossScenes();
        trace.Clear();

        // Only a change is announced: the first false and the second true repeat the current state
        // and are silent.
        foreach (var paused in new[] { false, true, true, false })
        {
            host.Application.SetPaused(paused);
        }

        host.Quit();
        // Both hear of the quit before either is disabled. The kept object b is told first but
        // destroyed last.
        AssertTrace("b.pause a.pause b.resume a.resume b.quit a.quit a.disabled a.destroyed b.disabled b.destroyed");
    }

    [Fact]
    public void StaticStateBelongsToOneRun()
    {
        var counter = new PerRun<int>(() => 7);
        counter.Value++;
        Assert.Equal(8, counter.Value);

        // The counter went from 7 to 8; a new run must call the factory again instead of keeping
        // the 8.
        host.Relaunch();
        Assert.Equal(7, counter.Value);
    }

    private SceneObject Object(string name) => new SceneObject(name).With(new Probe(name, trace));

    private void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', trace));
        trace.Clear();
    }
}
