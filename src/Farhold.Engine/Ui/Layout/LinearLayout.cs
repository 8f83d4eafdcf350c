namespace Farhold.Engine.Ui.Layout;

/// <summary>
/// A row, from the left, or a column, from the top. Each child gets the size that it prefers, and flexible ones share what
/// is left. When room is short the largest give way first, so a long text wraps before a number beside it does.
/// </summary>
public sealed class LinearLayout(Axis direction) : LayoutGroup
{
    private readonly List<Claim> claims = [];

    public float Spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Whether children without a size of their own take the whole height of a row or width of a column.</summary>
    public bool FillsAcross { get; set => SetLayoutValue(ref field, value); }

    /// <summary>When cleared, every child keeps the width that it prefers, however much room there is.</summary>
    public bool ControlsWidths { get; set => SetLayoutValue(ref field, value); } = true;

    private protected override LayoutSize Measure(List<RectTransform> children, Axis axis)
    {
        float min = 0, preferred = 0, weights = 0, perWeight = 0;
        foreach (var child in children)
        {
            var (size, flex) = ClaimOf(child, axis);
            if (axis != direction)
            {
                (min, preferred) = (MathF.Max(min, size.Min), MathF.Max(preferred, size.Preferred));
            }
            else if (flex > 0)
            {
                (min, weights, perWeight) = (min + size.Min, weights + flex, MathF.Max(perWeight, size.Preferred / flex));
            }
            else
            {
                (min, preferred) = (min + size.Min, preferred + size.Preferred);
            }
        }

        var gaps = axis == direction ? Gaps(children.Count) : 0;
        return new LayoutSize(min + gaps, preferred + weights * perWeight + gaps);
    }

    private protected override void Arrange(List<RectTransform> children, Axis axis)
    {
        if (axis == direction)
        {
            ArrangeAlong(children);
            return;
        }

        var room = Inner.Size[(int)axis];
        foreach (var child in children)
        {
            var (wanted, flex) = ClaimOf(child, axis);
            var size = MathF.Max(wanted.Min, flex > 0 ? room : MathF.Min(wanted.Preferred, room));
            Place(child, axis, AlignedStart(axis, size), size);
        }
    }

    private void ArrangeAlong(List<RectTransform> children)
    {
        claims.Clear();
        foreach (var child in children)
        {
            claims.Add(ClaimOf(child, direction));
        }

        var room = Inner.Size[(int)direction] - Gaps(children.Count);
        var ceiling = HighestFitting(room, static (layout, level) => layout.Total(level, 0));
        var perWeight = HighestFitting(room, static (layout, level) => layout.Total(float.MaxValue, level));
        var start = AlignedStart(direction, (float)Total(ceiling, perWeight) + Gaps(children.Count));
        for (var i = 0; i < children.Count; i++)
        {
            var size = claims[i].SizeAt(ceiling, perWeight);
            Place(children[i], direction, start, size);
            start += size + Spacing;
        }
    }

    /// <summary>The highest level at which a total that grows with the level still fits the room; 0 if none does.</summary>
    private float HighestFitting(float room, Func<LinearLayout, float, double> total)
    {
        const float Limit = 1 << 20;
        if (total(this, Limit) <= room)
        {
            return Limit;
        }

        var (low, high) = (0f, Limit);
        while ((low + high) / 2f is var middle && high - low > 1e-4f && middle > low && middle < high)
        {
            (low, high) = total(this, middle) <= room ? (middle, high) : (low, middle);
        }

        return low;
    }

    private double Total(float ceiling, float perWeight)
    {
        var total = 0d;
        foreach (var claim in claims)
        {
            total += claim.SizeAt(ceiling, perWeight);
        }

        return total;
    }

    private float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    private Claim ClaimOf(RectTransform child, Axis axis)
    {
        var size = LayoutQueue.Measure(child, axis).GetValueOrDefault();
        if (axis is Axis.Horizontal && !ControlsWidths)
        {
            return new Claim(LayoutSize.Exactly(size.Preferred), 0);
        }

        var element = LayoutElement.Of(child);
        if (axis == direction && element is { Flex: > 0 })
        {
            return new Claim(size, element.Flex);
        }

        var fills = axis != direction && (element is { FillsAcross: true } || (FillsAcross && child.OwnSize(axis) is null));
        return new Claim(size, fills || child.IsStretched(axis) ? 1 : 0);
    }

    private readonly record struct Claim(LayoutSize Size, float Flex)
    {
        /// <summary>Its size when rigid children are cut to a ceiling and flexible ones get so much a unit of weight.</summary>
        public float SizeAt(float ceiling, float perWeight) =>
            MathF.Max(Size.Min, Flex > 0 ? Flex * perWeight : MathF.Min(Size.Preferred, ceiling));
    }
}
