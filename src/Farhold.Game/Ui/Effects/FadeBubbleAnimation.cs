using Farhold.Engine.Animation;

namespace Farhold.Game.Ui.Effects;

/// <summary>Moves a group to a position while it fades.</summary>
public sealed class FadeBubbleAnimation : UIAnimation
{
    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>An anchored position; z is not used.</summary>
    public Vector3 targetPosition { get; init; }

    public Easing fadeCurve { get; init; } = Ease.InCubic;

    public float endFadeValue { get; init; }

    /// <summary>In seconds.</summary>
    public float duration { get; init; } = 0.8f;

    public override void Play()
    {
        canvasGroup.Owner.RectTransform.AnchorTo(targetPosition.XY(), duration);
        canvasGroup.FadeTo(endFadeValue, duration, fadeCurve).OnComplete(OnComplete);
    }
}
