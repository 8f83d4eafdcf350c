using System.Runtime.InteropServices;
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Drawing;

/// <summary>
/// The running renderers of a run, kept in draw order. What the tree above a renderer decides (whether a canvas draws it,
/// which group it sorts with) is kept until it moves in the tree; the order is checked each frame and mended where a sorting
/// order or a depth changed.
/// </summary>
internal sealed class RenderQueue
{
    /// <summary>More renderers out of place than this are sorted afresh, fewer are moved one by one.</summary>
    private const int MostMovedOneByOne = 8;

    private static readonly PerRun<RenderQueue> Queue = new(() => new RenderQueue());

    private readonly HashSet<Renderer> renderers = [];

    /// <summary>Renderers enabled or moved since the last sort, whose place in the order is to be found.</summary>
    private readonly List<Renderer> arrived = [];

    private List<DrawOrder> sorted = [];
    private List<DrawOrder> kept = [];

    /// <summary>What the last sort gave, which the frame walks while renderers may come and go.</summary>
    private readonly List<DrawOrder> drawn = [];
    private bool isStale;
    private long sequence;

    public static RenderQueue Current => Queue.Value;

    public long NextSequence() => ++sequence;

    public void Add(Renderer renderer)
    {
        renderers.Add(renderer);
        renderer.ForgetAbove();
        Arrive(renderer);
    }

    /// <summary>Lets go of the renderer at once: a run that draws no frames must not keep what it disabled.</summary>
    public void Remove(Renderer renderer)
    {
        renderers.Remove(renderer);
        if (renderer.IsArriving)
        {
            renderer.IsArriving = false;
            arrived.Remove(renderer);
        }

        if (renderer.IsListed)
        {
            renderer.IsListed = false;
            sorted.RemoveAt(sorted.FindIndex(order => order.Renderer == renderer));
        }
    }

    /// <summary>Notes that what lies above an object changed for all below it: a move in the tree, a canvas or a group.</summary>
    public void Moved(SceneObject top)
    {
        var components = top.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer renderer)
            {
                renderer.ForgetAbove();
                if (renderers.Contains(renderer))
                {
                    Arrive(renderer);
                }
            }
        }

        for (var i = 0; i < top.Children.Count; i++)
        {
            Moved(top.Children[i]);
        }
    }

    /// <summary>The renderers from back to front; valid until the next call.</summary>
    public ReadOnlySpan<DrawOrder> Sort()
    {
        if (isStale)
        {
            Admit();
        }

        var orders = CollectionsMarshal.AsSpan(sorted);
        var outOfPlace = 0;
        for (var i = 0; i < orders.Length; i++)
        {
            orders[i] = orders[i].Refreshed();
            outOfPlace += i > 0 && orders[i - 1].CompareTo(orders[i]) > 0 ? 1 : 0;
        }

        if (outOfPlace > MostMovedOneByOne)
        {
            sorted.Sort();
        }
        else if (outOfPlace > 0)
        {
            MoveOneByOne(orders);
        }

        drawn.Clear();
        drawn.AddRange(sorted);
        return CollectionsMarshal.AsSpan(drawn);
    }

    private void Arrive(Renderer renderer)
    {
        if (!renderer.IsArriving)
        {
            renderer.IsArriving = true;
            arrived.Add(renderer);
        }

        isStale = true;
    }

    private static void MoveOneByOne(Span<DrawOrder> orders)
    {
        for (var i = 1; i < orders.Length; i++)
        {
            var order = orders[i];
            var at = i;
            for (; at > 0 && orders[at - 1].CompareTo(order) > 0; at--)
            {
                orders[at] = orders[at - 1];
            }

            orders[at] = order;
        }
    }

    /// <summary>Drops the renderers that left or moved, and lists those that arrived after them.</summary>
    private void Admit()
    {
        isStale = false;
        kept.Clear();
        foreach (var order in sorted)
        {
            if (order.Renderer.HasAbove && !order.Renderer.IsOnCanvas)
            {
                kept.Add(order);
            }
            else
            {
                order.Renderer.IsListed = false;
            }
        }

        foreach (var renderer in arrived)
        {
            renderer.IsArriving = false;
            if (!renderer.IsListed && !renderer.IsOnCanvas)
            {
                renderer.IsListed = true;
                kept.Add(new DrawOrder(renderer, renderer.GroupAbove, renderer.SortsAsOverlay));
            }
        }

        arrived.Clear();
        (sorted, kept) = (kept, sorted);
    }
}
