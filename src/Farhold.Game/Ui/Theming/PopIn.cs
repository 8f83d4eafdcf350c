using Farhold.Engine.Animation;

namespace Farhold.Game.Ui.Theming;

/// <summary>
/// Springs its object to full size each time that it is shown. It runs in real time, so a pause does not hold it.
/// </summary>
public sealed class PopIn(float fromScale) : Component
{
    public const float Seconds = 0.18f;

    private float elapsed;

    protected override void OnEnabled() => Show(0);

    protected override void OnUpdate()
    {
        if (elapsed < Seconds)
        {
            Show(MathF.Min(Seconds, elapsed + App.Clock.UnscaledDeltaTime));
        }
    }

    private void Show(float time)
    {
        elapsed = time;
        Transform.LocalScale = new Vector3(float.Lerp(fromScale, 1, Ease.OutBack(time / Seconds)));
    }
}
