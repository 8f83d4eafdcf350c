namespace Farhold.Engine.Ui.Layout;

/// <summary>Places and sizes the object's children. Those that are inactive or awaiting destruction take no room.</summary>
public abstract class LayoutGroup : Widget
{
    private readonly List<RectTransform> members = [];

    public Insets Padding { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Where the children stand when they do not fill the rectangle.</summary>
    public Anchor Alignment { get; set => SetLayoutValue(ref field, value); } = Anchor.Center;

    /// <summary>The rectangle less its padding.</summary>
    private protected Rect Inner => Padding.Shrink(RectTransform.Rect);

    internal static LayoutGroup? Of(RectTransform rect) =>
        rect.Owner.Get<LayoutGroup>() is { IsRunning: true } group ? group : null;

    /// <summary>Whether a group on the parent places this rectangle.</summary>
    internal static bool Places(RectTransform rect) =>
        rect.Parent is RectTransform parent && Of(parent) is not null && LayoutElement.Of(rect) is not { IsIgnored: true };

    internal LayoutSize Measure(Axis axis)
    {
        var (content, padding) = (Measure(Members(), axis), Padding.Size[(int)axis]);
        return new LayoutSize(content.Min + padding, content.Preferred + padding);
    }

    internal void Arrange(Axis axis) => Arrange(Members(), axis);

    protected override void OnEnabled() => RectTransform.InvalidateLayout();

    protected override void OnDisabled() => RectTransform.InvalidateLayout();

    private protected abstract LayoutSize Measure(List<RectTransform> children, Axis axis);

    private protected abstract void Arrange(List<RectTransform> children, Axis axis);

    /// <summary>The distance from the left or the top of <see cref="Inner"/> at which a block of that size begins.</summary>
    private protected float AlignedStart(Axis axis, float size) =>
        (Inner.Size[(int)axis] - size) * (axis is Axis.Horizontal ? Alignment.ToPoint().X : 1f - Alignment.ToPoint().Y);

    /// <summary>Puts a child at a distance from the left or the top of <see cref="Inner"/>.</summary>
    private protected void Place(RectTransform child, Axis axis, float start, float size) =>
        child.Place(axis, axis is Axis.Horizontal ? Inner.X + start : Inner.MaxY - start - size, size);

    private List<RectTransform> Members()
    {
        members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { ActiveSelf: true, IsDoomed: false, Transform: RectTransform child } && Places(child))
            {
                members.Add(child);
            }
        }

        return members;
    }
}
