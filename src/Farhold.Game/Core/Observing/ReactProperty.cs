namespace Farhold.Game.Core.Observing;

/// <summary>An observable value. Every accepted assignment notifies, also one of the value it already has.</summary>
public class ReactProperty<T>
{
    private readonly Lock gate = new();
    private Action<T>? changed;
    private Func<T, bool> predicate = _ => true;
    private T value = default!;

    /// <summary>A new subscriber is called at once with the current value, whatever the filter says.</summary>
    public event Action<T>? OnChange
    {
        add
        {
            if (value is null)
            {
                return;
            }

            lock (gate)
            {
                changed += value;
                try
                {
                    value(this.value);
                }
                catch (Exception)
                {
                    App.Log.Info(DescribeFailure(value));
                }
            }
        }
        remove
        {
            lock (gate)
            {
                changed -= value;
            }
        }
    }

    public T Value
    {
        get => value;
        set
        {
            if (predicate(value))
            {
                this.value = value;
                changed?.Invoke(value);
            }
        }
    }

    /// <summary>Replaces the filter: values that it rejects are neither stored nor announced.</summary>
    public ReactProperty<T> Where(Func<T, bool> predicate)
    {
        this.predicate = predicate;
        return this;
    }

    /// <summary>Announces the current value again.</summary>
    public void Invoke() => Value = value;

    /// <summary>The log line for a subscriber whose first call threw.</summary>
    protected virtual string DescribeFailure(Action<T> handler) => $"Null React: [{handler.Method.Name}] value: {value}";
}
