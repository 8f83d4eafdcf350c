namespace Farhold.Game.Core.Observing;

/// <summary>A pooled event. It is cleared after its dispatch, so a listener that needs it later keeps a copy.</summary>
public class ChangeObject : IClearable
{
    /// <summary>The kind under which it is being dispatched.</summary>
    public ChangeType? type;

    /// <summary>How many dispatchers it has been handed to since it was last cleared.</summary>
    public int dispatchCount;

    /// <summary>Set by a listener to keep the change from the remaining listeners.</summary>
    public bool isPropagandationStopped;

    public virtual void clear()
    {
        type = null;
        isPropagandationStopped = false;
        dispatchCount = 0;
        executeClear();
    }

    /// <summary>Resets the fields of the concrete change.</summary>
    protected virtual void executeClear() => App.Log.Error($"executeClear is not overrided in {this}");
}
