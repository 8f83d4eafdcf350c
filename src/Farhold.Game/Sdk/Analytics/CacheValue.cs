namespace Farhold.Game.Sdk.Analytics;

/// <summary>Remembers the last answer of a source that may fail or have nothing to say.</summary>
public sealed class CacheValue<T>(Func<T?> func)
{
    private T? value;

    public T? Invoke()
    {
        try
        {
            value = func() ?? value;
        }
        catch (Exception)
        {
            // Outliving the source's failures is what this class is for.
        }

        return value;
    }
}
