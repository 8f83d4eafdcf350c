using System.Runtime.InteropServices;

namespace Farhold.Engine.Drawing;

/// <summary>The running renderers of a run.</summary>
internal sealed class RenderQueue
{
    private static readonly PerRun<RenderQueue> Queue = new(() => new RenderQueue());

    private readonly HashSet<Renderer> renderers = [];
    private readonly List<DrawOrder> sorted = [];
    private long sequence;

    public static RenderQueue Current => Queue.Value;

    public long NextSequence() => ++sequence;

    public void Add(Renderer renderer) => renderers.Add(renderer);

    public void Remove(Renderer renderer) => renderers.Remove(renderer);

    /// <summary>The renderers from back to front; valid until the next call.</summary>
    public ReadOnlySpan<DrawOrder> Sort()
    {
        sorted.Clear();
        foreach (var renderer in renderers)
        {
            if (!renderer.IsOnCanvas)
            {
                sorted.Add(new DrawOrder(renderer));
            }
        }

        sorted.Sort();
        return CollectionsMarshal.AsSpan(sorted);
    }
}
