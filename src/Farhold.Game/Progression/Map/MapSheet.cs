namespace Farhold.Game.Progression.Map;

/// <summary>
/// Keeps the rectangle of a picture that covers its parent, but for the part that it keeps whole, so that what is anchored in it
/// stays on its spot.
/// </summary>
public sealed class MapSheet(Vector2 pictureSize, Rect? kept = null) : Widget
{
    protected override void OnLateUpdate() =>
        RectTransform.Size = pictureSize * Image.CoverScale(Owner.Parent!.RectTransform.Rect.Size, pictureSize, kept);
}
