namespace Farhold.Game.Battle.View.Bullets;

/// <summary>The path of a shell, from 0 at the muzzle to 1 at the target.</summary>
public interface IVisualFxBulletTrajectory
{
    Vector3 GetPosOnTrajectory(float posNormalize);

    /// <summary>The unit direction of travel.</summary>
    Vector3 GetDorectionOnTrakectory(float posNormalize);
}
