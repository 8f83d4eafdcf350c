using Farhold.Engine.Animation;

namespace Farhold.Game.Battle.View.Bullets;

/// <summary>An arc that passes <paramref name="height"/> above the middle of the straight line.</summary>
public sealed class VisualFxBulletTrajectoryParabola(Vector3 startPos, Vector3 endPos, float height) : IVisualFxBulletTrajectory
{
    private readonly Spline spline = new(startPos, (startPos + endPos) / 2 + Vector3.UnitY * height, endPos);

    public Vector3 GetPosOnTrajectory(float posNormalize) => spline.PointAt(posNormalize);

    public Vector3 GetDorectionOnTrakectory(float posNormalize) => spline.TangentAt(posNormalize);
}
