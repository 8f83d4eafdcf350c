namespace Farhold.Game.Ui.TitleBar;

/// <summary>
/// Lets the title run as far as the counters beside it leave free, so that a long one, as the item finder's, keeps its size.
/// </summary>
public sealed class TitleRoom(RectTransform counters, float gap) : Widget
{
    protected override void OnLateUpdate()
    {
        var space = Owner.Parent!.Transform;
        var width = counters.BoundsIn(space).X - gap - RectTransform.BoundsIn(space).X;
        if (width > 0 && MathF.Abs(RectTransform.Width - width) > 0.5f)
        {
            RectTransform.Width = width;
        }
    }
}
