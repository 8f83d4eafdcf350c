/*
 * Flies an effect along a trajectory, then plays its ending and hides it. The constructor picks
 * the path and puts the container at its start; each Move advances the clock and places the
 * container by the share of time elapsed. After arrival the effect's animator, if there is one,
 * gets half a second for the ending before IsHitTheTarget turns true. The container moves whether
 * or not the effect has loaded into it.
 */
using Farhold.Game.Battle.View.Effects;

namespace Farhold.Game.Battle.View.Bullets;

/// <summary>An effect that flies to its target, straight or in an arc. Its art points along -x.</summary>
public sealed class VisualBulletShellController : IVisualBulletController
{
    private const float DELAY_TO_HIDE = 0.5f;
    private const string EndTrigger = "EndStateTr";

    private static readonly Quaternion NoseForward = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

    private readonly IVisualFxController fxController;
    private readonly IVisualFxBulletTrajectory trajectory;
    private readonly float durationTime;
    private float remainingTime;
    private float remainingTimeToHide = DELAY_TO_HIDE;
    private bool isWaitHide;

    public VisualBulletShellController(
        Vector3 posStart, Vector3 posTarget, float duration, float height, IVisualFxController fxController)
    {
        this.fxController = fxController;
        durationTime = remainingTime = duration;
        // Only a positive height makes an arc; 0 or less flies straight.
        trajectory = height > 0
            ? new VisualFxBulletTrajectoryParabola(posStart, posTarget, height)
            : new VisualFxBulletTrajectoryLinear(posStart, posTarget);
        Place(0, Quaternion.Inverse(NoseForward));
    }

    public bool IsHitTheTarget { get; private set; }

    public void Move(float deltaTime)
    {
        if (remainingTime > 0)
        {
            // Clamped at 0 so that the last step lands exactly on the target: with 0.1 left and a
            // step of 0.25, progress becomes 1 and not more.
            remainingTime = MathF.Max(0, remainingTime - deltaTime);
            Place(1 - remainingTime / durationTime, NoseForward);
        }

        if (remainingTime > 0 || IsHitTheTarget)
        {
            return;
        }

        // The effect is looked up only now, as it may have loaded during the flight.
        if (!isWaitHide && fxController.FxGO?.Get<VisualFxView>()?.Animator is { } animator)
        {
            animator.SetTrigger(EndTrigger);
            isWaitHide = true;
        }

        // If no animator was found, isWaitHide is still false and the shell finishes in this very
        // call. Otherwise the delay is counted down first, beginning with this call's deltaTime.
        if (!isWaitHide || (remainingTimeToHide -= deltaTime) <= 0)
        {
            fxController.FxGO?.SetActive(false);
            IsHitTheTarget = true;
        }
    }

    public void Dispose() => fxController.Dispose();

    private void Place(float progress, Quaternion turn)
    {
        var container = fxController.GO.Transform;
        var point = container.Position = trajectory.GetPosOnTrajectory(progress);
        container.LookAt(point + trajectory.GetDorectionOnTrakectory(progress));
        // LookAt sets the rotation afresh on each call, so the turn that fits the art to the
        // direction of travel must be applied after it.
        container.LocalRotation *= turn;
    }
}
