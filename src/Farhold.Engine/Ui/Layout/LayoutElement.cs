namespace Farhold.Engine.Ui.Layout;

/// <summary>Overrides the room that its object asks of the layout.</summary>
public sealed class LayoutElement : Widget
{
    /// <summary>The value of a size that is not set.</summary>
    public const float None = -1;

    public float MinWidth { get; set => SetLayoutValue(ref field, value); } = None;

    public float MinHeight { get; set => SetLayoutValue(ref field, value); } = None;

    public float PreferredWidth { get; set => SetLayoutValue(ref field, value); } = None;

    public float PreferredHeight { get; set => SetLayoutValue(ref field, value); } = None;

    public float MaxWidth { get; set => SetLayoutValue(ref field, value); } = None;

    public float MaxHeight { get; set => SetLayoutValue(ref field, value); } = None;

    /// <summary>Its weight in sharing the room that the other children of a row or a column leave; 0 takes no share.</summary>
    public float Flex { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Whether it takes the whole height of its row, or the whole width of its column.</summary>
    public bool FillsAcross { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Whether the parent's layout group leaves the object alone.</summary>
    public bool IsIgnored
    {
        get;
        set
        {
            if (SetLayoutValue(ref field, value) && IsRunning)
            {
                InvalidateAround();
            }
        }
    }

    internal static LayoutElement? Of(RectTransform rect) =>
        rect.Owner.Get<LayoutElement>() is { IsRunning: true } element ? element : null;

    internal LayoutSize? Adjust(LayoutSize? natural, Axis axis)
    {
        var (min, preferred, max) = axis is Axis.Horizontal
            ? (MinWidth, PreferredWidth, MaxWidth)
            : (MinHeight, PreferredHeight, MaxHeight);
        if (natural is null && min < 0 && preferred < 0)
        {
            return null;
        }

        var size = preferred < 0 ? natural.GetValueOrDefault() : new LayoutSize(0, preferred);
        return new LayoutSize(Limit(size.Min), Limit(size.Preferred));

        float Limit(float value) => MathF.Max(min, max < 0 ? value : MathF.Min(value, max));
    }

    protected override void OnEnabled() => InvalidateAround();

    protected override void OnDisabled() => InvalidateAround();

    private void InvalidateAround()
    {
        RectTransform.InvalidateLayout();
        if (Transform.Parent is RectTransform parent && LayoutGroup.Of(parent) is not null)
        {
            parent.InvalidateLayout();
        }
    }
}
