namespace Farhold.Game.Sdk.Analytics;

/// <summary>Remembers the last answer of a source that may fail or have nothing to say.</summary>
public sealed class CacheValue<T>(Func<T?> func)
{
    private T? value;

    public T? Invoke()
    {
        try
        {
            // An answer is asked for once more and the second one kept, unless that one is silent.
            if (func() is { } first)
            {
                value = func() ?? first;
            }
        }
        catch (Exception)
        {
            // Outliving the source's failures is what this class is for.
        }

        return value;
    }
}
