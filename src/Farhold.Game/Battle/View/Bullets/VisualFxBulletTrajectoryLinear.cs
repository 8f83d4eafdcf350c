/*
 * Interpolates between two fixed points, holding progress within 0 to 1, so 1.2 gives the end
 * point; the direction ignores progress altogether.
 */
namespace Farhold.Game.Battle.View.Bullets;

/// <summary>A straight line.</summary>
public sealed class VisualFxBulletTrajectoryLinear(Vector3 startPos, Vector3 endPos) : IVisualFxBulletTrajectory
{
    public Vector3 GetPosOnTrajectory(float posNormalize) => Vector3.Lerp(startPos, endPos, Math.Clamp(posNormalize, 0, 1));

    public Vector3 GetDorectionOnTrakectory(float posNormalize) => (endPos - startPos).NormalizedOrZero();
}
