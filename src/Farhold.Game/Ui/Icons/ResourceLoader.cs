using Farhold.Game.Core;

namespace Farhold.Game.Ui.Icons;

/// <summary>
/// Loads resources of one kind over a frame, one load for each name at a time, and announces each that arrives.
/// </summary>
public abstract class ResourceLoader<T> : Component, IGameLifeCycle
    where T : class
{
    private readonly Dictionary<string, Routine> loadersInProgress = [];

    public void Init() => StopAllLoads();

    public void Dispose() => StopAllLoads();

    public void StopAllLoads()
    {
        StopAllRoutines();
        loadersInProgress.Clear();
    }

    protected void Request(string name)
    {
        if (!loadersInProgress.ContainsKey(name))
        {
            loadersInProgress.Add(name, StartRoutine(LoadProcess(name)));
        }
    }

    protected abstract T? Load(string name);

    protected abstract void Announce(T resource);

    protected abstract string MissingMessage(string name);

    private IEnumerator<Wait> LoadProcess(string name)
    {
        var request = new ResourceRequest<T>(() => Load(name));
        yield return Wait.For(request);

        // Freed first, so that a handler may ask for the name again, and one that throws does not block it for good.
        loadersInProgress.Remove(name);
        if (request.Resource is { } resource)
        {
            Announce(resource);
        }
        else
        {
            App.Log.Error(MissingMessage(name));
        }
    }
}
