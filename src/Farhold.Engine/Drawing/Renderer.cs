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
    internal bool IsOnCanvas
    {
        get
        {
            ResolveAbove();
            return isOnCanvas;
        }
    }

    /// <summary>The outermost running group above, which it sorts with.</summary>
    internal SortingGroup? GroupAbove
    {
        get
        {
            ResolveAbove();
            return groupAbove;
        }
    }

    /// <summary>Whether what the tree above decides for it is known.</summary>
    internal bool HasAbove { get; private set; }

    /// <summary>Whether the render queue holds it in its order.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Whether the render queue is yet to find its place in the order.</summary>
    internal bool IsArriving { get; set; }

    /// <summary>As <see cref="IsOverlay"/>, for the render queue, which asks every frame.</summary>
    internal virtual bool SortsAsOverlay => IsOverlay;

    private bool isOnCanvas;
    private SortingGroup? groupAbove;

    /// <summary>Above zero if <paramref name="a"/> is drawn in front of <paramref name="b"/>.</summary>
    public static int CompareDrawOrder(Renderer a, Renderer b) => new DrawOrder(a).CompareTo(new DrawOrder(b));

    internal void Render(Painter painter) => Draw(painter);

    /// <summary>Forgets what the tree above decided, which is looked up again when next asked.</summary>
    internal virtual void ForgetAbove() => (HasAbove, groupAbove) = (false, null);

    /// <summary>The outermost running group above an object, or null.</summary>
    internal static SortingGroup? OutermostGroup(SceneObject owner)
    {
        SortingGroup? outermost = null;
        for (var above = owner; above != null; above = above.Parent)
        {
            if (above.Get<SortingGroup>() is { IsRunning: true } group)
            {
                outermost = group;
            }
        }

        return outermost;
    }

    /// <summary>The painter arrives placed on this object, and is reset afterwards.</summary>
    protected abstract void Draw(Painter painter);

    protected override void OnEnabled()
    {
        Sequence = RenderQueue.Current.NextSequence();
        RenderQueue.Current.Add(this);
    }

    protected override void OnDisabled() => RenderQueue.Current.Remove(this);

    private void ResolveAbove()
    {
        if (!HasAbove)
        {
            isOnCanvas = this is not Canvas && Owner.FindAbove<Canvas>() is not null;
            groupAbove = OutermostGroup(Owner);
            HasAbove = true;
        }
    }
}
