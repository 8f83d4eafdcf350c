using Farhold.Engine.Drawing;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui.Layout;

namespace Farhold.Engine.Ui;

/// <summary>
/// A rectangle hung on its parent's by anchors. Along each axis it either stretches with its anchors, or has a size of its
/// own, or, having been given neither, takes the size of its content.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    // The size delta as last set by anything but the layout; NaN on an axis where nobody has set it.
    private Vector2 ownSize = Vector2.NaN;

    /// <summary>The area in local coordinates, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The bottom left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    /// <summary>The top right anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point that the position means, as fractions of this rectangle. Setting it shifts the area.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            Refresh();
        }
    }

    /// <summary>The size less the distance between the anchors; where they meet, the size itself.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            Reshape(ref ownSize, value);
        }
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Rect.Width;
        set => SetSize(Axis.Horizontal, value);
    }

    public float Height
    {
        get => Rect.Height;
        set => SetSize(Axis.Vertical, value);
    }

    /// <summary>The bottom left corner's offset from its anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from its anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The upright box around the rectangle in screen pixels; null without a canvas, or a camera to see it by.</summary>
    public Rect? ScreenBounds => LocalToScreen(Rect);

    internal bool IsLayoutQueued { get; set; }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    public void SetSize(Axis axis, float size) => SetSizeDelta(axis, size - AnchorSpan[(int)axis]);

    public void SetSizeDelta(Axis axis, float delta)
    {
        sizeDelta[(int)axis] = delta;
        Reshape(ref ownSize, ownSize.WithElement((int)axis, delta));
    }

    /// <summary>Lays out this rectangle, all below it and the groups that it stands in, ahead of the frame's pass.</summary>
    public void RebuildLayout() => App.Layout.Rebuild(this);

    /// <summary>A screen point in local coordinates; null when the rectangle is flattened or no canvas shows it.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint) =>
        Owner.FindAbove<Canvas>()?.ScreenToWorld(screenPoint) is { } worldPoint ? WorldToLocal(worldPoint) : null;

    /// <summary>The upright box in screen pixels around an area given in local coordinates.</summary>
    public Rect? LocalToScreen(Rect area)
    {
        if (Owner.FindAbove<Canvas>() is not { } canvas)
        {
            return null;
        }

        var world = area.BoundsUnder(LocalToWorld2D);
        return canvas.WorldToScreen(world.Min) is { } min && canvas.WorldToScreen(world.Max) is { } max
            ? Rect.FromCorners(min, max)
            : null;
    }

    /// <summary>The upright box around the rectangle in the local coordinates of another transform.</summary>
    public Rect BoundsIn(Transform space) =>
        Matrix3x2.Invert(space.LocalToWorld2D, out var toSpace) ? Rect.BoundsUnder(LocalToWorld2D * toSpace) : default;

    internal bool ContainsWorldPoint(Vector2 worldPoint) => WorldToLocal(worldPoint) is { } local && Rect.Contains(local);

    internal bool IsStretched(Axis axis) => anchorMin[(int)axis] != anchorMax[(int)axis];

    /// <summary>The size that was given to the rectangle along an axis, as against one that a layout or its anchors give it.</summary>
    public float? OwnSize(Axis axis) => IsStretched(axis) || float.IsNaN(ownSize[(int)axis]) ? null : ownSize[(int)axis];

    /// <summary>Sizes the rectangle for the layout, which does not make the size its own.</summary>
    internal void Resize(Axis axis, float size)
    {
        sizeDelta[(int)axis] = size - AnchorSpan[(int)axis];
        Refresh();
    }

    /// <summary>As <see cref="Resize"/>, and puts the left or bottom edge at a coordinate of the parent.</summary>
    internal void Place(Axis axis, float edge, float size)
    {
        anchoredPosition[(int)axis] = edge + size * pivot[(int)axis] - AnchorPoint[(int)axis];
        Resize(axis, size);
    }

    /// <summary>Queues the rectangle for the next layout pass.</summary>
    internal void InvalidateLayout()
    {
        if (Owner is { ActiveInHierarchy: true })
        {
            App.Layout.Enqueue(this);
        }
    }

    protected override void OnParentChanged()
    {
        Refresh();
        InvalidateLayout();
    }

    protected override void OnChildrenChanged()
    {
        if (Owner.Get<LayoutGroup>() is not null)
        {
            InvalidateLayout();
        }
    }

    protected internal override Action CapturePlacement()
    {
        var (restore, size) = (base.CapturePlacement(), Size);
        return () =>
        {
            Resize(Axis.Horizontal, size.X);
            Resize(Axis.Vertical, size.Y);
            restore();
        };
    }

    private Vector2? WorldToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld2D, out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : null;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        anchoredPosition = min + (max - min) * pivot;
        SizeDelta = max - min;
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (!setting.Equals(value))
        {
            setting = value;
            InvalidateLayout();
        }

        Refresh();
    }

    private void Refresh()
    {
        var position = (AnchorPoint + anchoredPosition).WithZ(LocalPosition.Z);
        if (position != LocalPosition)
        {
            base.LocalPosition = position;
        }

        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-pivot * size, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        InvalidateLayout();
        for (var i = 0; i < Owner?.Children.Count; i++)
        {
            (Owner.Children[i].Transform as RectTransform)?.Refresh();
        }
    }
}
