namespace Farhold.Game.Core.Observing;

/// <summary>Hands pooled change objects to the listeners of their kind.</summary>
public class ChangeDispatcher<T>
    where T : ChangeObject, new()
{
    private static readonly PerRun<EasyPool<T>> pool = new(() => new());

    private readonly Dictionary<ChangeType, List<Action<T>>> callbacksByChangeType = [];

    /// <summary>A blank change to fill and dispatch.</summary>
    public static T GetChange() => pool.Value.getInstance();

    public void addChangeListener(ChangeType type, Action<T> callback)
    {
        callbacksByChangeType.TryAdd(type, []);
        callbacksByChangeType[type].Add(callback);
    }

    public void removeChangeListener(ChangeType type, Action<T> callback) =>
        callbacksByChangeType.GetValueOrDefault(type)?.Remove(callback);

    public void removeListeners(ChangeType type) => callbacksByChangeType.GetValueOrDefault(type)?.Clear();

    public void removeAllListeners() => callbacksByChangeType.Clear();

    /// <summary>Calls the listeners, also those added meanwhile. The outermost dispatch returns the change to the pool.</summary>
    public void dispatchChange(T change, ChangeType type)
    {
        change.type = type;
        var isOutermost = change.dispatchCount++ == 0;
        if (callbacksByChangeType.TryGetValue(type, out var listeners))
        {
            for (var i = 0; i < listeners.Count; i++)
            {
                listeners[i](change);
                if (change.isPropagandationStopped)
                {
                    break;
                }
            }
        }

        if (isOutermost)
        {
            pool.Value.release(change);
        }
    }

    public void onChange(T change) => dispatchChange(change, change.type!);

    /// <summary>From now on every change of this kind on the target is dispatched here as well.</summary>
    public void addRedispatch(ChangeDispatcher<T> target, ChangeType type)
    {
        if (target != this)
        {
            target.addChangeListener(type, onChange);
        }
    }

    public void removeRedispatch(ChangeDispatcher<T> target, ChangeType type)
    {
        if (target != this)
        {
            target.removeChangeListener(type, onChange);
        }
    }
}
