namespace Farhold.Game.Core.Observing;

/// <summary>Recycles instances, clearing those that are <see cref="IClearable"/> as they come back. Safe on any thread.</summary>
public sealed class EasyPool<T>
    where T : class, new()
{
    private readonly Lock gate = new();
    private readonly Stack<T> objects = [];

    /// <summary>Instances handed out and not yet returned.</summary>
    public int active { get; private set; }

    public T getInstance()
    {
        lock (gate)
        {
            active++;
            return objects.TryPop(out var instance) ? instance : new T();
        }
    }

    public void release(T? instance)
    {
        if (instance is null)
        {
            return;
        }

        lock (gate)
        {
            if (objects.Contains(instance))
            {
                App.Log.Error($"releasing object is already released {instance}");
                return;
            }

            active--;
            objects.Push(instance);
            (instance as IClearable)?.clear();
        }
    }
}
