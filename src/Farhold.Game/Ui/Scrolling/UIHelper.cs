namespace Farhold.Game.Ui.Scrolling;

/// <summary>Sums for scroll views.</summary>
public static class UIHelper
{
    /// <summary>The local position of the content that brings one of its children to the middle of the view.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView instance, RectTransform child)
    {
        App.Layout.Flush();
        return -(instance.Viewport.LocalPosition + child.LocalPosition).XY();
    }
}
