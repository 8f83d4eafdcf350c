namespace Farhold.Engine.Drawing;

/// <summary>The place of a renderer from back to front: first that of its group, then its own. No two are equal.</summary>
internal readonly struct DrawOrder : IComparable<DrawOrder>
{
    private readonly SortingGroup? group;
    private readonly (bool IsOverlay, int Layer, int Order, float Nearness, long Sequence) outer;
    private readonly (bool IsOverlay, int Layer, int Order, float Nearness, long Sequence) inner;

    /// <summary>Looks the renderer's group up in the tree.</summary>
    public DrawOrder(Renderer renderer)
        : this(renderer, Renderer.OutermostGroup(renderer.Owner), renderer.IsOverlay)
    {
    }

    /// <param name="group">The outermost running group above the renderer.</param>
    /// <param name="isOverlay">Whether the renderer is an overlay just now.</param>
    public DrawOrder(Renderer renderer, SortingGroup? group, bool isOverlay)
    {
        (Renderer, this.group, IsOverlay) = (renderer, group, isOverlay);
        if (isOverlay)
        {
            outer = inner = (true, 0, renderer.SortingOrder, 0, renderer.Sequence);
            return;
        }

        inner = (false, (int)renderer.SortingLayer, renderer.SortingOrder, -renderer.Transform.Position.Z, renderer.Sequence);
        outer = group is null
            ? inner
            : (false, (int)group.SortingLayer, group.SortingOrder, -group.Transform.Position.Z, group.Sequence);
    }

    public Renderer Renderer { get; }

    public bool IsOverlay { get; }

    /// <summary>The same renderer with its orders, depths and group as they are now, its place in the tree unchanged.</summary>
    public DrawOrder Refreshed() => new(Renderer, Renderer.GroupAbove, Renderer.SortsAsOverlay);

    public int CompareTo(DrawOrder other) =>
        outer.CompareTo(other.outer) is not 0 and var order ? order : inner.CompareTo(other.inner);
}
