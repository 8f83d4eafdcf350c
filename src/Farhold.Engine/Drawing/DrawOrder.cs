namespace Farhold.Engine.Drawing;

/// <summary>The place of a renderer from back to front: first that of its group, then its own. No two are equal.</summary>
internal readonly struct DrawOrder : IComparable<DrawOrder>
{
    private readonly (bool IsOverlay, int Layer, int Order, float Nearness, long Sequence) outer;
    private readonly (bool IsOverlay, int Layer, int Order, float Nearness, long Sequence) inner;

    public DrawOrder(Renderer renderer)
    {
        Renderer = renderer;
        if (renderer.IsOverlay)
        {
            outer = inner = (true, 0, renderer.SortingOrder, 0, renderer.Sequence);
            return;
        }

        inner = (false, (int)renderer.SortingLayer, renderer.SortingOrder, -renderer.Transform.Position.Z, renderer.Sequence);
        outer = inner;
        for (var above = renderer.Owner; above != null; above = above.Parent)
        {
            if (above.Get<SortingGroup>() is { IsRunning: true } group)
            {
                outer = (false, (int)group.SortingLayer, group.SortingOrder, -group.Transform.Position.Z, group.Sequence);
            }
        }
    }

    public Renderer Renderer { get; }

    public int CompareTo(DrawOrder other) =>
        outer.CompareTo(other.outer) is not 0 and var order ? order : inner.CompareTo(other.inner);
}
