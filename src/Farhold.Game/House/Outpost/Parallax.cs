namespace Farhold.Game.House.Outpost;

/// <summary>Makes a layer look far away by carrying it along with the camera.</summary>
/// <param name="camera">The camera.</param>
/// <param name="home">The camera's position at which the layer lies on the origin.</param>
/// <param name="share">How much of the camera's way the layer goes.</param>
public sealed class Parallax(Transform camera, Vector2 home, float share) : Component
{
    protected override void OnLateUpdate() => Transform.LocalPosition = ((camera.Position.XY() - home) * share).WithZ(0);
}
