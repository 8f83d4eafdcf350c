namespace Farhold.Game.Items.Chests.Contents;

/// <summary>
/// Gives the window's body the height that its contents need, up to the most that it may take, past which the drop table
/// scrolls: the drop table's frame holds its rows and no more, with the legend under it, and beside them the box's picture
/// gives way, down to a least size, so that the description and the Buy button need no more height than the table. On a
/// screen squarer than the default window, the most grows by the height that the window has to spare.
/// </summary>
internal sealed class BodyFit : Widget, ITakesSpareHeight
{
    /// <summary>The Buy button and the gaps around the description.</summary>
    public required float AroundDescription { get; init; }

    /// <summary>The most on the default window.</summary>
    public required float Most { get; init; }

    public required float LeastPicture { get; init; }

    public required float MostPicture { get; init; }

    /// <summary>Between the table and the legend.</summary>
    public required float Gap { get; init; }

    public required RectTransform Picture { get; init; }

    public required Label Description { get; init; }

    public required ScrollView Table { get; init; }

    /// <summary>The table's frame, around its viewport.</summary>
    public required RectTransform Frame { get; init; }

    public required Label Legend { get; init; }

    protected override void OnLateUpdate()
    {
        var box = AroundDescription + Need(Description);
        var table = Frame.Height - Table.Viewport.Height + Table.Content.Height;
        var legend = Gap + Need(Legend);
        var height = MathF.Min(Most + WindowGrowth.SpareAround(Owner), MathF.Max(table + legend, box + LeastPicture));
        var picture = Math.Clamp(height - box, LeastPicture, MostPicture);
        Set(RectTransform, height);
        Set(Frame, MathF.Min(table, height - legend));
        if (MathF.Abs(Picture.Height - picture) > 0.5f)
        {
            Picture.Size = new Vector2(picture);
            foreach (var part in Picture.Owner.Children)
            {
                part.Transform.LocalScale = new Vector3(picture / MostPicture, picture / MostPicture, 1);
            }
        }
    }

    private static void Set(RectTransform part, float height)
    {
        if (MathF.Abs(part.Height - height) > 0.5f)
        {
            part.Height = height;
        }
    }

    private static float Need(Label label) =>
        label.IsAlive() && !label.IsDoomed && label.Owner.ActiveInHierarchy
            && ((IMeasurable)label).Measure(Axis.Vertical) is { } size
                ? size.Preferred
                : 0;
}
