namespace Farhold.Game.Sdk.Ads.Networks;

/// <summary>The adapters that take turns at serving one ad type.</summary>
public sealed class AdFall
{
    private readonly List<IAdNetwork> adapters = [];
    private int index;

    public IReadOnlyList<IAdNetwork> networks => adapters;

    /// <summary>The adapter that serves requests; null until the first <see cref="Next"/> or <see cref="Reset"/>.</summary>
    public IAdNetwork? current { get; private set; }

    public void Add(IAdNetwork network) => adapters.Add(network);

    public void Remove(IAdNetwork network) => adapters.RemoveAll(adapter => ReferenceEquals(adapter, network));

    public void Next()
    {
        // A removal may have left the index past the end.
        if (index >= adapters.Count)
        {
            index = 0;
        }

        current = adapters.ElementAtOrDefault(index);
        index = index + 1 < adapters.Count ? index + 1 : 0;
    }

    public void Reset()
    {
        index = 0;
        current = adapters.FirstOrDefault();
    }
}
