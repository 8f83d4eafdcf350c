namespace Farhold.Engine.Ui.Layout;

/// <summary>Sets the children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Keeps a rounding error in the width from costing a whole column.
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => SetLayoutValue(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Cells in a row; 0 for as many as fit the width.</summary>
    public int Columns { get; set => SetLayoutValue(ref field, value); }

    private protected override LayoutSize Measure(List<RectTransform> children, Axis axis) =>
        axis is Axis.Horizontal && Columns <= 0
            ? new LayoutSize(Extent(axis, Math.Min(1, children.Count)), Extent(axis, children.Count))
            : LayoutSize.Exactly(Extent(axis, CellsAlong(axis, children.Count)));

    private protected override void Arrange(List<RectTransform> children, Axis axis)
    {
        var columns = CellsAlong(Axis.Horizontal, children.Count);
        var start = AlignedStart(axis, Extent(axis, CellsAlong(axis, children.Count)));
        for (var i = 0; i < children.Count; i++)
        {
            var cell = axis is Axis.Horizontal ? i % columns : i / columns;
            Place(children[i], axis, start + cell * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }

    private int CellsAlong(Axis axis, int count)
    {
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X + Slack) / (CellSize.X + Spacing.X)));
        return axis is Axis.Horizontal ? Math.Min(columns, count) : (count + columns - 1) / columns;
    }

    private float Extent(Axis axis, int cells) => cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Spacing[(int)axis];
}
