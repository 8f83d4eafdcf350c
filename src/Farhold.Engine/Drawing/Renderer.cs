using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;

namespace Farhold.Engine.Drawing;

/// <summary>A component that is drawn while it runs. All that one renderer draws sorts as one.</summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    /// <summary>Within a layer the higher order is in front; then the smaller z; then what was enabled later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// An overlay is drawn over the camera's picture, by its order alone, and its world is the screen's
    /// pixels.
    /// </summary>
    public virtual bool IsOverlay => false;

    /// <summary>Grows with each renderer or group that is enabled.</summary>
    internal long Sequence { get; private set; }

    /// <summary>Whether a canvas above draws it in tree order, with its clip and opacity, in place of the render queue.</summary>
    internal bool IsOnCanvas => this is not Canvas && Owner.FindAbove<Canvas>() is not null;

    /// <summary>Above zero if <paramref name="a"/> is drawn in front of <paramref name="b"/>.</summary>
    public static int CompareDrawOrder(Renderer a, Renderer b) => new DrawOrder(a).CompareTo(new DrawOrder(b));

    internal void Render(Painter painter) => Draw(painter);

    /// <summary>The painter arrives placed on this object, and is reset afterwards.</summary>
    protected abstract void Draw(Painter painter);

    protected override void OnEnabled()
    {
        Sequence = RenderQueue.Current.NextSequence();
        RenderQueue.Current.Add(this);
    }

    protected override void OnDisabled() => RenderQueue.Current.Remove(this);
}
