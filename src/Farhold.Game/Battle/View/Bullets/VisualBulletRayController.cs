/*
 * Animates a ray that grows from the muzzle to its target over a given time, plays its ending and
 * then hides. The constructor aims the container, and Examine measures the effect inside it as
 * soon as there is one, either at once or during a later Move. Each Move advances the clock and
 * stretches the ray, and after arrival counts down to IsHitTheTarget. The clock runs even while
 * the effect is still loading, so a late one appears already part of the way along.
 */
using Farhold.Game.Battle.View.Effects;

namespace Farhold.Game.Battle.View.Bullets;

/// <summary>An effect that stays at the muzzle and stretches until its tip reaches the target.</summary>
public sealed class VisualBulletRayController : IVisualBulletController
{
    private const float DELAY_TO_HIDE = 0.5f;
    /// <summary>
    /// Taken off the target's depth: a target at z 5 puts the tip at z 4.9. The angle and the
    /// length use only x and y, so they are unaffected.
    /// </summary>
    private const float TipLead = 0.1f;
    private const string EndTrigger = "EndStateTrigger";

    private readonly IVisualFxController fxController;
    private readonly Vector3 startPos;
    private readonly Vector3 endPos;
    private readonly float durationTime;
    private float remainingTime;
    private float remainingTimeToHide = DELAY_TO_HIDE;
    private VisualFxView? fxView;
    private Vector3 scaleStart;
    private Vector3 scaleTarget;
    private Vector3 posStartRayEnd;
    private bool isInit;
    private bool isWaitHide;

    public VisualBulletRayController(Vector3 posStart, Vector3 posTarget, float duration, IVisualFxController fxController)
    {
        this.fxController = fxController;
        (startPos, endPos) = (posStart, posTarget - Vector3.UnitZ * TipLead);
        durationTime = remainingTime = duration;

        // Depth only sorts, so the ray is aimed and measured as it is seen.
        var container = fxController.GO.Transform;
        container.Position = startPos;
        // From (0, 0) to (3, 3) this gives 45 degrees. The container must be placed and turned
        // before Examine, which reads the positions of the parts inside it.
        container.Angle = float.RadiansToDegrees(MathF.Atan2(endPos.Y - startPos.Y, endPos.X - startPos.X));
        Examine();
    }

    public bool IsHitTheTarget { get; private set; }

    public void Move(float deltaTime)
    {
        if (IsHitTheTarget)
        {
            return;
        }

        Examine();
        if (remainingTime > 0)
        {
            remainingTime = MathF.Max(0, remainingTime - deltaTime);
            // With a duration of 2 and 1.5 remaining, progress is 0.25. A duration of 0 never gets
            // here, so nothing is divided by zero.
            Stretch(1 - remainingTime / durationTime);
        }

        if (remainingTime > 0)
        {
            return;
        }

        // The flag lets the ending be triggered once, although the calls that count down the delay
        // pass here again.
        if (!isWaitHide)
        {
            fxView?.Animator?.SetTrigger(EndTrigger);
            isWaitHide = true;
        }

        // The countdown starts in the same call that reaches the target, with that call's whole
        // deltaTime.
        if ((remainingTimeToHide -= deltaTime) <= 0)
        {
            fxController.FxGO?.SetActive(false);
            IsHitTheTarget = true;
        }
    }

    public void Dispose() => fxController.Dispose();

    /// <summary>Measures the effect, once it has arrived in its holder.</summary>
    private void Examine()
    {
        if (isInit || fxController.FxGO is not { } effect)
        {
            return;
        }

        // Set before the check for ray parts, so an effect that lacks them is reported once and
        // not on every Move.
        isInit = true;
        fxView = effect.Get<VisualFxView>();
        if (fxView?.FxRayView is not { } ray)
        {
            App.Log.Error($"The effect \"{effect.Name}\" is used as a ray, but lacks a ray's view and parts.");
            return;
        }

        var tip = ray.EndGo.Transform;
        var drawnLength = Vector3.Distance(ray.StartGo.Transform.Position, tip.Position);
        // A ray drawn 2 units long that must cover 6 gets a stretch of 3, which becomes the middle
        // part's final x scale relative to the start.
        var stretch = Vector2.Distance(startPos.XY(), endPos.XY()) / drawnLength;
        scaleStart = fxController.GO.Transform.LocalScale;
        scaleTarget = scaleStart with { X = scaleStart.X * stretch };
        posStartRayEnd = tip.Position;
        // Undoes the container's turn for the tip alone, so its art stays level whatever the aim.
        // The next line mirrors it when the target lies to the left.
        tip.Rotation = Quaternion.Identity;
        tip.LocalScale *= new Vector3(startPos.X <= endPos.X ? 1 : -1, 1, 1);
    }

    private void Stretch(float progress)
    {
        // Does nothing until Examine has found a ray, which leaves the timing in Move independent
        // of the effect.
        if (fxView?.FxRayView is { } ray)
        {
            ray.MiddleGo.Transform.LocalScale = Vector3.Lerp(scaleStart, scaleTarget, progress);
            ray.EndGo.Transform.Position = Vector3.Lerp(posStartRayEnd, endPos, progress);
        }
    }
}
