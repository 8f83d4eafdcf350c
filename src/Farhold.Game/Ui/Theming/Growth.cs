namespace Farhold.Game.Ui.Theming;

/// <summary>
/// Scales its object up, centred in its parent, to use the room that a window of another shape leaves over, and sizes it so
/// that at that scale it fills the parent, or keeps a height of its own in the middle of it. The scale comes from the parent's
/// size; below 1 it stays 1.
/// </summary>
public sealed class Growth(Func<Vector2, float> scaleFor, float? height = null, float most = Growth.Most) : Widget
{
    /// <summary>The most that anything grows: past it, a card reads as a close-up rather than the same card.</summary>
    public const float Most = 1.25f;

    protected override void OnLateUpdate()
    {
        var place = Owner.Parent!.RectTransform.Rect.Size;
        if (place.X <= 0 || place.Y <= 0)
        {
            return;
        }

        var scale = Math.Clamp(scaleFor(place), 1, most);
        var size = height is { } own ? new Vector2(place.X / scale, own) : place / scale;
        if (RectTransform.LocalScale.X != scale || RectTransform.Size != size)
        {
            RectTransform.LocalScale = new Vector3(scale);
            RectTransform.Size = size;
        }
    }

    /// <summary>
    /// The scale at which equal cells, set in rows of whichever number of columns lets them grow most, fill a place without
    /// scrolling; below 1 when they cannot all show at their own size.
    /// </summary>
    public static float OfTiles(Vector2 place, int cells, Vector2 cell, float spacing, float padding)
    {
        var best = 0f;
        for (var columns = 1; columns <= Math.Max(1, cells); columns++)
        {
            var rows = (cells + columns - 1) / columns;
            var size = new Vector2(columns, rows) * (cell + new Vector2(spacing)) - new Vector2(spacing) + new Vector2(2 * padding);
            best = MathF.Max(best, MathF.Min(place.X / size.X, place.Y / size.Y));
        }

        return best;
    }
}
