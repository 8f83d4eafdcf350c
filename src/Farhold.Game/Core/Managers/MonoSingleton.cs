namespace Farhold.Game.Core.Managers;

/// <summary>One instance of a component for the run: the one that a scene holds, else one made when first asked for.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static readonly Lock gate = new();
    private static readonly PerRun<T?> instance = new();
    private static readonly PerRun<bool> isQuit = new();

    /// <summary>Null once the instance is destroyed, so that nothing brings it back while the game quits.</summary>
    public static T? Instance
    {
        get
        {
            lock (gate)
            {
                return isQuit.Value ? null : instance.Value ??= App.Scenes.FindFirst<T>() ?? Create();
            }
        }
    }

    /// <summary>Runs for an instance made on demand, not for one that a scene holds.</summary>
    protected abstract void Init();

    protected override void OnDestroyed() => isQuit.Value = true;

    private static T Create()
    {
        var created = instance.Value = new T();
        new SceneObject($"[Singleton] {typeof(T).Name}").With(created).Spawn().KeepAcrossScenes();
        created.Init();
        return created;
    }
}
