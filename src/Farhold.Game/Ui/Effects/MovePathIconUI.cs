using Farhold.Engine.Drawing;
using Farhold.Game.Core.FieldInjection;

namespace Farhold.Game.Ui.Effects;

/// <summary>An icon that flies to a target in a straight line.</summary>
public sealed class MovePathIconUI : Component
{
    private const float FlightSeconds = 1;
    private const float EffectSeconds = 1;

    public required Image iconImage { get; init; }

    /// <summary>Shown for a moment where the icon lands.</summary>
    public Template? endEffect { get; init; }

    /// <summary>Starts the flight. <paramref name="endPath"/> runs on arrival, before the icon is destroyed.</summary>
    public void Init(RectTransform finishRT, Sprite? icon, Action? endPath, bool destroy)
    {
        iconImage.Sprite = icon;
        var finish = (Transform.Parent?.ToLocal(finishRT.Position) ?? finishRT.Position) with { Z = 0 };
        StartRoutine(Fly(finish, endPath, destroy));
    }

    private IEnumerator<Wait> Fly(Vector3 finish, Action? endPath, bool destroy)
    {
        var start = Transform.LocalPosition with { Z = 0 };
        for (var time = 0f; time <= FlightSeconds; time += App.Clock.DeltaTime)
        {
            Transform.LocalPosition = Vector3.Lerp(start, finish, time / FlightSeconds);
            yield return Wait.Frame;
        }

        Transform.LocalPosition = finish;
        yield return Wait.Frame;

        endPath?.Invoke();
        if (endEffect?.Instantiate(Owner.Parent) is { } effect)
        {
            effect.Transform.LocalPosition = finish;
            Orbject.Instance?.Inject(effect.Transform, null);
            effect.DestroyAfter(EffectSeconds);
        }

        if (destroy)
        {
            Owner.Destroy();
        }
    }
}
