namespace Farhold.Engine;

/// <summary>Work that ends in a later frame. Poll it, wait for it in a routine, or listen to <see cref="Completed"/>.</summary>
public class Operation
{
    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; protected internal set; }

    protected internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke();
    }
}
