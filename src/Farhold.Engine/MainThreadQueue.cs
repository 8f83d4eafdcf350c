using System.Collections.Concurrent;

namespace Farhold.Engine;

/// <summary>Work handed to a later frame, from any thread.</summary>
public sealed class MainThreadQueue(Log log)
{
    private readonly ConcurrentQueue<Action> queue = new();

    /// <summary>Runs the action before the next frame's updates; never inside this call.</summary>
    public void Post(Action action) => queue.Enqueue(action);

    internal void Drain()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
        {
            log.Guard(action);
        }
    }
}
