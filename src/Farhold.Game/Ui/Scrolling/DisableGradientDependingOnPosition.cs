namespace Farhold.Game.Ui.Scrolling;

/// <summary>Shows a hint at each end of a scroll view beyond which more content lies.</summary>
public sealed class DisableGradientDependingOnPosition : Component
{
    /// <summary>The content that scrolls.</summary>
    public required RectTransform PositionCheck { get; init; }

    public RectTransform? viewport { get; init; }

    /// <summary>The hint at the start.</summary>
    public required SceneObject MinToDisable { get; init; }

    /// <summary>The hint at the end.</summary>
    public required SceneObject MaxToDisable { get; init; }

    /// <summary>How far the content must have moved for the first hint to show.</summary>
    public float DetectSizeMin { get; init; } = 1;

    /// <summary>The length in view. It follows the viewport, if there is one.</summary>
    public float DetectSizeMax { get; set; }

    /// <summary>Whether the view scrolls horizontally.</summary>
    public bool CheckX { get; init; }

    protected override void OnUpdate()
    {
        var axis = (int)(CheckX ? Axis.Horizontal : Axis.Vertical);
        var moved = CheckX ? -PositionCheck.AnchoredPosition.X : PositionCheck.AnchoredPosition.Y;
        DetectSizeMax = viewport?.Size[axis] ?? DetectSizeMax;
        MinToDisable.SetActive(moved >= DetectSizeMin);
        MaxToDisable.SetActive(moved < PositionCheck.Size[axis] - DetectSizeMax);
    }
}
