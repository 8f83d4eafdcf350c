/*
 * Tests how scenes are loaded, swapped and unloaded, starting from a host that has opened Lobby.
 * Lobby and Arena are found through their Scene attributes, while other scenes are given to Load
 * as a function that builds their roots. Load and Unload only place a request; the change happens
 * in the next Step, so the tests look at the handle before and after it.
 */
namespace Farhold.Engine.Tests.Scenes;

public sealed class SceneSetTests : IDisposable
{
    /// <summary>
    /// Naming this assembly as the game is what lets the host find the marked methods at the end of
    /// the class.
    /// </summary>
    private readonly HeadlessHost host = new(new() { Game = typeof(SceneSetTests).Assembly, FirstScene = "Lobby" });
    private readonly List<string> trace = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASingleLoadReplacesAllButWhatIsKept()
    {
        var door = App.Scenes.Active.Roots[0];
        SceneObject? splinter = null;
        // Spawns an object while the old scene is being torn down; it must go with that scene and
        // not slip into the next.
        door.Add(new Probe("door", [])).On["destroyed"] = _ => splinter = new SceneObject("splinter").Spawn();
        var kept = new SceneObject("kept").Spawn();
        kept.KeepAcrossScenes();
        App.Scenes.ActiveSceneChanged += (former, next) => trace.Add($"{former} -> {next}");

        // Loads by index: 7 belongs to Arena.
        var load = App.Scenes.Load(7);
        Assert.False(load.IsDone);
        host.Step();

        Assert.True(load.IsDone);
        Assert.Equal(["Lobby -> Arena"], trace);
        Assert.True(door.IsDestroyed && splinter!.IsDestroyed);
        Assert.Equal([kept.Name, "Ring"], App.Scenes.AllObjects().Select(member => member.Name));
    }

    [Fact]
    public void AHeldBackSceneWaitsAndHasStartedWhenItsLoadIsDone()
    {
        var load = App.Scenes.Load("Extra", () => [new SceneObject("a").With(new Probe("a", trace))]);
        // Can still be set after Load has returned, because nothing is activated before the next
        // frame. Until it is allowed, progress rests at ReadyProgress and no hook runs.
        load.AllowActivation = false;
        load.Completed += () => trace.Add("done");
        host.Step(3);
        Assert.Equal((false, SceneLoad.ReadyProgress, 0), (load.IsDone, load.Progress, trace.Count));

        load.AllowActivation = true;
        host.Step();
        // The load reports completion after the new objects have started but before their first
        // update. Later hooks of the same frame follow, so only the first five entries are
        // compared.
        Assert.Equal(["a.created", "a.enabled", "a.started", "done", "a.update"], trace[..5]);
        Assert.Equal("Lobby", App.Scenes.Active.Name);
    }

    [Fact]
    public void SwappingASceneForItsNamesakeKeepsTheNewOneAndWhatItSpawned()
    {
        var spawner = new Probe("a", []) { On = { ["started"] = _ => new SceneObject("spawned").Spawn() } };
        // For a moment two scenes share the name Lobby. The unload must take the old one, and what
        // the new one spawns while starting must land in the new one.
        App.Scenes.Load("Lobby", () => [new SceneObject("new").With(spawner)]);
        App.Scenes.Unload("Lobby");
        host.Step();

        Assert.Equal(["new", "spawned"], Assert.Single(App.Scenes.Loaded).Roots.Select(root => root.Name));
    }

    [Fact]
    public void AnAdditiveLoadLeavesTheActiveSceneAndUnloadingItHandsTheRoleOn()
    {
        App.Scenes.ActiveSceneChanged += (former, next) => trace.Add($"{former} -> {next}");
        App.Scenes.Load("Extra", () => [new SceneObject("a")]);
        host.Step();
        // A scene loaded from a function joins the others, so Lobby stays active and no change is
        // announced.
        Assert.Equal(("Lobby", 0), (App.Scenes.Active.Name, trace.Count));

        var unload = App.Scenes.Unload("Lobby");
        Assert.False(unload.IsDone);
        host.Step();

        Assert.True(unload.IsDone);
        // Once the active scene is gone, the remaining one takes over its role.
        Assert.Equal(["Lobby -> Extra"], trace);
        Assert.Equal("Extra", Assert.Single(App.Scenes.Loaded).Name);
    }

    [Fact]
    public void AnUnknownSceneIsAnErrorAndChangesNothing()
    {
        // An unknown name does not throw; the load ends as done, with one logged error.
        var load = App.Scenes.Load("Nowhere");
        host.Step();

        Assert.True(load.IsDone);
        Assert.Contains("Nowhere", Assert.Single(host.TakeErrors()));
        Assert.Equal("Lobby", Assert.Single(App.Scenes.Loaded).Name);
    }

    [Scene("Lobby")]
    private static SceneObject[] Lobby() => [new SceneObject("Door")];

    [Scene("Arena", Index = 7)]
    private static SceneObject[] Arena() => [new SceneObject("Ring")];
}
