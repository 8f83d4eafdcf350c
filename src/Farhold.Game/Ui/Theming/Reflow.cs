using Farhold.Engine.Ui.Layout;

namespace Farhold.Game.Ui.Theming;

/// <summary>
/// Sets the same blocks one under another in a column, and side by side in one row where stacked they would leave the object
/// that takes the rest of the height flatter than it should be, so that a short and wide window gives its height to what can
/// use it. Side by side, each block takes an even share of the row, or the width that it needs if that is more; where the row
/// is short of what they need, it is drawn smaller to fit, though not below <c>smallest</c> of its size: blocks that would
/// need more stay stacked.
/// </summary>
/// <param name="across">A row, alone in a place of its own in the owner's column. The row keeps to the place's top.</param>
/// <param name="down">A column in the owner's column, whose blocks take its whole width.</param>
/// <param name="widthOf">The width that a block needs side by side.</param>
/// <param name="spare">What takes the height that the blocks leave over.</param>
/// <param name="flattest">The most that stacking may leave the spare object's width to its height.</param>
/// <param name="smallest">The least scale at which the row is drawn.</param>
public sealed class Reflow(
    SceneObject across, SceneObject down, Func<SceneObject, float> widthOf, SceneObject spare, float flattest, float smallest)
    : Component
{
    private readonly List<SceneObject> blocks = [];

    protected override void OnLateUpdate()
    {
        var place = across.Parent!;
        var holder = place.ActiveSelf ? across : down;
        blocks.Clear();
        blocks.AddRange(holder.Children.Where(block => block is { ActiveSelf: true, IsDoomed: false }));
        if (blocks.Count == 0)
        {
            return;
        }

        var room = Owner.RectTransform.Rect.Width - (Owner.Get<LayoutGroup>()?.Padding ?? default).Size.X;
        var scale = MathF.Min(1, room / (blocks.Sum(widthOf) + Gaps(across)));

        // Side by side the blocks are as high as the highest, stacked as high as all of them.
        var (high, tall) = (blocks.Max(Height), blocks.Sum(Height) + Gaps(down));
        var stacked = spare.RectTransform.Height + (holder == across ? place.RectTransform.Height - tall : 0);
        var sideBySide = scale >= smallest && spare.RectTransform.Width > flattest * stacked;
        foreach (var block in blocks)
        {
            block.SetParent(sideBySide ? across : down);
            block.Flex(sideBySide ? 1 : 0).AtLeast(width: sideBySide ? widthOf(block) : LayoutElement.None);
        }

        place.SetActive(sideBySide);
        down.SetActive(!sideBySide);
        var (row, size) = (across.RectTransform, new Vector2(room / scale, high * scale));
        if (sideBySide && (row.LocalScale.X != scale || row.Width != size.X || place.RectTransform.Height != size.Y))
        {
            row.LocalScale = new Vector3(scale);
            row.Width = size.X;
            place.RectTransform.Height = size.Y;
        }
    }

    private static float Height(SceneObject block) => block.RectTransform.Height;

    private float Gaps(SceneObject group) => group.Require<LinearLayout>().Spacing * (blocks.Count - 1);
}
