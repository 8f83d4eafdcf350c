namespace Farhold.Engine;

/// <summary>
/// The state behind a static facade. Each run of the application has its own value, made at first use,
/// so a relaunch starts clean and parallel runs never meet. A disposable value is disposed when its run ends.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private readonly int slot = RunSlots.Reserve();

    /// <summary>A slot that holds the type's default until it is set.</summary>
    public PerRun()
        : this(() => default!)
    {
    }

    public T Value
    {
        get => Cell.Value;
        set => Cell.Value = value;
    }

    private RunSlots.Cell<T> Cell => Application.Current.Slots.Get(slot, create);
}
