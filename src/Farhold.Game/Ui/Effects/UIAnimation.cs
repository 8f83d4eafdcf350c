namespace Farhold.Game.Ui.Effects;

/// <summary>An animation that reports its end.</summary>
public abstract class UIAnimation : Component
{
    public event Action? onComplete;

    public abstract void Play();

    public void OnComplete() => onComplete?.Invoke();
}
