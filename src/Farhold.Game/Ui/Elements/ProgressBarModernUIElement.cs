namespace Farhold.Game.Ui.Elements;

/// <summary>A bar that shows a value and, behind it, what an upgrade will make of it.</summary>
public sealed class ProgressBarModernUIElement : Component
{
    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    /// <summary>It needs a length of its own.</summary>
    public required RectTransform rootProgressBar { get; init; }

    public required RectTransform progressBarNextRect { get; init; }

    public required RectTransform progressBarCurrentRect { get; init; }

    public required Label progressBarTextValue { get; init; }

    /// <summary>The part at the start of the root that the values do not use.</summary>
    public float startOffsetRectValue { get; init; }

    /// <summary>The part at the end of the root that the values do not use.</summary>
    public float endOffsetRectValue { get; init; }

    public Direction direction { get; init; }

    public void Set(float currentValueNormalized, float nextValueNormalized, string textValue)
    {
        Show(progressBarCurrentRect, currentValueNormalized);
        Show(progressBarNextRect, nextValueNormalized);
        progressBarTextValue.Text = textValue;
    }

    private void Show(RectTransform bar, float value)
    {
        var axis = (int)direction;
        var length = rootProgressBar.SizeDelta[axis];
        var end = float.Lerp(startOffsetRectValue, length - endOffsetRectValue, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
        bar.OffsetMax = bar.OffsetMax.WithElement(axis, end - length);
    }
}
