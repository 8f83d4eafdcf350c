using Farhold.Engine.Hosting;
using Farhold.Engine.Injection;

namespace Farhold.Engine.Scenes;

/// <summary>The loaded scenes. Loads and unloads take effect at the start of a later frame, never inside the call.</summary>
public sealed class SceneSet
{
    private readonly GameCatalog catalog;
    private readonly Lifecycle lifecycle;
    private readonly Log log;
    private readonly List<Scene> loaded = [];
    private readonly List<SceneLoad> loads = [];
    private readonly Queue<(Scene? Scene, Operation Operation)> unloads = new();
    private Scene? arriving;

    internal SceneSet(GameCatalog catalog, Lifecycle lifecycle, Log log)
    {
        this.catalog = catalog;
        this.lifecycle = lifecycle;
        this.log = log;
        Active = Persistent = new Scene("Persistent", -1, lifecycle);
    }

    /// <summary>Raised with the former and the new active scene.</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>In the order of loading, without <see cref="Persistent"/>.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The home of the objects that are kept across loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Where objects spawned without a parent go.</summary>
    public Scene Active { get; private set; }

    // What a scene spawns while it wakes up belongs to it, though it is not the active scene yet.
    internal Scene HomeOfNewObjects => arriving ?? Active;

    public Scene? Find(string name) => loaded.FindLast(scene => scene.Name == name);

    public SceneLoad Load(string name, LoadMode mode = LoadMode.Single) => Request(RecipeOf(name), mode);

    public SceneLoad Load(int index, LoadMode mode = LoadMode.Single) =>
        Request(RecipeOf(recipe => recipe.Index == index && index >= 0, $"with index {index}"), mode);

    /// <summary>Loads a scene that is not registered, as tests and tools do.</summary>
    public SceneLoad Load(string name, Func<SceneObject[]> build, LoadMode mode = LoadMode.Additive) =>
        Request(new SceneRecipe(name, -1, build), mode);

    /// <summary>Unloads the scene that has this name now, even if another of that name arrives meanwhile.</summary>
    public Operation Unload(string name)
    {
        var operation = new Operation();
        unloads.Enqueue((Find(name), operation));
        return operation;
    }

    public void SetActive(Scene scene)
    {
        if (scene != Active)
        {
            var former = Active;
            Active = scene;
            log.Guard(() => ActiveSceneChanged?.Invoke(former, scene));
        }
    }

    /// <summary>A snapshot of all objects: the persistent ones, then scene by scene, each tree depth first.</summary>
    public IEnumerable<SceneObject> AllObjects(bool includeInactive = false) =>
    [
        .. loaded.Prepend(Persistent)
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.SelfAndDescendants(includeInactive)),
    ];

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. AllObjects(includeInactive).SelectMany(member => member.Components).OfType<T>()];

    public T? FindFirst<T>(bool includeInactive = false)
        where T : class =>
        AllObjects(includeInactive).Select(member => member.Get<T>()).FirstOrDefault(match => match is not null);

    public SceneObject? FindTagged(string tag) => AllObjects().FirstOrDefault(member => member.Tag == tag);

    internal void LoadFirst(string? name)
    {
        if ((name is null ? new SceneRecipe("Empty", -1, () => []) : RecipeOf(name)) is { } recipe)
        {
            log.Guard(() => Open(recipe, LoadMode.Single, runStarts: false));
        }
    }

    // Unloads go first, so that a new scene never meets the camera or the services of the one it replaces.
    internal void AdvanceOperations()
    {
        if (loads.Count + unloads.Count == 0)
        {
            return;
        }

        var requested = loads.ToArray();
        for (var left = unloads.Count; left > 0; left--)
        {
            var (scene, operation) = unloads.Dequeue();
            Close(scene);
            log.Guard(operation.Complete);
        }

        foreach (var load in requested)
        {
            Advance(load);
        }
    }

    internal void DestroyEverything()
    {
        foreach (var scene in loaded.Prepend(Persistent).Reverse())
        {
            scene.DestroyObjects();
        }
    }

    private SceneRecipe? RecipeOf(string name) => RecipeOf(recipe => recipe.Name == name, $"named \"{name}\"");

    private SceneRecipe? RecipeOf(Predicate<SceneRecipe> matches, string description)
    {
        var recipe = catalog.Scenes.Find(matches);
        if (recipe is null)
        {
            log.Error($"There is no scene {description}.");
        }

        return recipe;
    }

    private SceneLoad Request(SceneRecipe? recipe, LoadMode mode)
    {
        loads.Add(new SceneLoad(recipe, mode));
        return loads[^1];
    }

    private void Advance(SceneLoad load)
    {
        load.Progress = SceneLoad.ReadyProgress;
        if (!load.AllowActivation)
        {
            return;
        }

        loads.Remove(load);
        if (load.Recipe is { } recipe)
        {
            log.Guard(() => Open(recipe, load.Mode, runStarts: true));
        }

        log.Guard(load.Complete);
    }

    private void Open(SceneRecipe recipe, LoadMode mode, bool runStarts)
    {
        if (mode == LoadMode.Single)
        {
            loaded.ToList().ForEach(former => former.DestroyObjects());

            // What they spawned as they died lies in the active one, and would run on unseen.
            loaded.ToList().ForEach(former => former.DestroyObjects());
            loaded.Clear();
        }

        var scene = arriving = new Scene(recipe.Name, recipe.Index, lifecycle);
        try
        {
            loaded.Add(scene);
            var roots = recipe.Build();
            scene.Container = SceneContext.Compose(roots, parent: loaded.Find(other => other.Container is not null)?.Container);
            SceneObject.PlaceTogether(roots, scene);
            if (mode == LoadMode.Single)
            {
                SetActive(scene);
            }

            if (runStarts)
            {
                lifecycle.RunStarts();
            }
        }
        finally
        {
            arriving = null;
        }
    }

    private void Close(Scene? scene)
    {
        if (scene is null || !loaded.Remove(scene))
        {
            return;
        }

        if (Active == scene)
        {
            SetActive(loaded.FirstOrDefault() ?? Persistent);
        }

        scene.DestroyObjects();
    }
}
