namespace Farhold.Game.Ui.TitleBar;

/// <summary>
/// Lets the title run as far as the counters beside it leave free, so that a long one, as the item finder's, keeps its size.
/// </summary>
public sealed class TitleRoom(RectTransform counters, float gap) : Widget
{
    // After the frame's layout, which places the counters that this frame changed, and before the last one, which fits
    // the title to its new width: the frame that changes the counters already shows the title in its new room.
    protected override void OnEndOfFrame()
    {
        var space = Owner.Parent!.Transform;
        var width = counters.BoundsIn(space).X - gap - RectTransform.BoundsIn(space).X;
        if (width > 0 && MathF.Abs(RectTransform.Width - width) > 0.5f)
        {
            RectTransform.Width = width;
        }
    }
}
