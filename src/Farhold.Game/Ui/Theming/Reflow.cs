namespace Farhold.Game.Ui.Theming;

/// <summary>
/// Sets the same blocks side by side in one row while its object is as wide as they need, and one under another in a column
/// otherwise, so that a short and wide window gives its height to what can use it. Side by side, the blocks share the width
/// evenly.
/// </summary>
public sealed class Reflow(SceneObject across, SceneObject down, Func<float> widthNeeded) : Component
{
    protected override void OnLateUpdate()
    {
        var (from, to) = Owner.RectTransform.Size.X >= widthNeeded() ? (down, across) : (across, down);
        if (from.Children.Count == 0)
        {
            return;
        }

        foreach (var block in from.Children.ToList())
        {
            block.SetParent(to);
            block.Flex(to == across ? 1 : 0);
        }

        from.SetActive(false);
        to.SetActive(true);
    }
}
