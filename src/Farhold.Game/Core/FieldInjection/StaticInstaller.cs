namespace Farhold.Game.Core.FieldInjection;

/// <summary>Objects that <see cref="Orbject"/> hands out in every scene, and helpers for setting up before any scene.</summary>
public static class StaticInstaller
{
    private static readonly PerRun<List<object>> handles = new(() => []);

    /// <summary>Makes the handle of that type unless there is one.</summary>
    public static void AddHandles<T>()
        where T : class, new()
    {
        if (GetHandle<T>() is null)
        {
            handles.Value.Add(new T());
        }
    }

    public static T? GetHandle<T>()
        where T : class => (T?)GetHandle(typeof(T));

    public static object? GetHandle(Type type) => handles.Value.OfExactType(type).FirstOrDefault();

    /// <summary>Makes a component on an object of its own that outlives scene loads.</summary>
    public static T CreateManager<T>()
        where T : Component, new()
    {
        new SceneObject(typeof(T).Name).With(new T(), out var manager).Spawn().KeepAcrossScenes();
        return manager;
    }

    /// <summary>
    /// Instantiates the templates that the <see cref="PrefabAssetRunInstaller"/> resource lists, if there is one.
    /// </summary>
    public static void PrefabLoad()
    {
        var paths = App.Content.LoadJson<PrefabAssetRunInstaller>(nameof(PrefabAssetRunInstaller))?.Prefabs ?? [];
        foreach (var path in paths.OfType<string>())
        {
            try
            {
                App.Templates.Load(path)?.Instantiate();
            }
            catch (Exception)
            {
                App.Log.Info("[PrefabAssetRunInstaller] No Instantiate prefab");
            }
        }
    }

    /// <summary>Fills the marked fields of the given managers and of the handles, without any scene.</summary>
    public static void SimpleInject(Dictionary<Type, object> managers)
    {
        Orbject.Fill(
            managers.Values,
            type => managers.Values.Implementing(type).LastOrDefault() ?? managers.GetValueOrDefault(type));
        Orbject.Fill(handles.Value, type => handles.Value.Concat(managers.Values).OfExactType(type).LastOrDefault());
    }
}
