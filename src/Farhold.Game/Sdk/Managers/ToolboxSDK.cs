namespace Farhold.Game.Sdk.Managers;

/// <summary>The registry of the SDK's managers, one for each exact type.</summary>
public static class ToolboxSDK
{
    private static readonly PerRun<Dictionary<Type, AbstractManagerSDK>> managers = new(() => []);

    /// <summary>Creates a manager on an object of its own. Its set-up finds the earlier managers here, but not itself.</summary>
    public static T AddManager<T>()
        where T : AbstractManagerSDK, new()
    {
        var manager = new SceneObject(typeof(T).FullName!).Spawn().Add(new T());
        manager.Init();
        managers.Value[typeof(T)] = manager;
        return manager;
    }

    public static void AddInstManager(AbstractManagerSDK manager)
    {
        managers.Value[manager.GetType()] = manager;
        manager.Init();
    }

    public static T? GetManager<T>()
        where T : AbstractManagerSDK => managers.Value.GetValueOrDefault(typeof(T)) as T;
}
