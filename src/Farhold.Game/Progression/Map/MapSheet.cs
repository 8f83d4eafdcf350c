namespace Farhold.Game.Progression.Map;

/// <summary>Keeps the rectangle of a picture that covers its parent, so that what is anchored in it stays on its spot.</summary>
public sealed class MapSheet(Vector2 pictureSize) : Widget
{
    protected override void OnLateUpdate()
    {
        var shares = Owner.Parent!.RectTransform.Rect.Size / pictureSize;
        RectTransform.Size = pictureSize * MathF.Max(shares.X, shares.Y);
    }
}
