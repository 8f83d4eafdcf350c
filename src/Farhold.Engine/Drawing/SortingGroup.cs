using Farhold.Engine.Scenes;

namespace Farhold.Engine.Drawing;

/// <summary>Makes the renderers at and below its object sort as one. Of nested groups only the outermost counts.</summary>
public sealed class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    public int SortingOrder { get; set; }

    internal long Sequence { get; private set; }

    protected override void OnEnabled()
    {
        Sequence = RenderQueue.Current.NextSequence();
        RenderQueue.Current.Moved(Owner);
    }

    protected override void OnDisabled() => RenderQueue.Current.Moved(Owner);
}
