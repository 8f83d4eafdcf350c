/*
 * Glides the camera to a point in a routine, one step a frame, and has CameraControll clamp each
 * step to the bounds.
 */
namespace Farhold.Game.House.Panning;

/// <inheritdoc cref="ICameraController"/>
public sealed class CameraController : Component, ICameraController
{
    public required CameraControll cameraControll { get; init; }

    public void TranslateToObject(Vector3 position, float time)
    {
        // Two glides at once would both write the camera's position every frame, so a new request
        // replaces the running one.
        StopAllRoutines();
        StartRoutine(Glide(position, time));
    }

    private IEnumerator<Wait> Glide(Vector3 goal, float seconds)
    {
        var camera = cameraControll.cam.Transform;
        var start = camera.Position;
        for (var elapsed = 0f; elapsed < seconds; elapsed += App.Clock.DeltaTime)
        {
            Place(Vector3.Lerp(start, goal, elapsed / seconds));
            yield return Wait.Frame;
        }

        // The loop stops short of the goal, and does not run at all for 0 seconds, so the last
        // step is made here.
        Place(goal);

        void Place(Vector3 position)
        {
            camera.Position = position;
            cameraControll.UpdateFrustrum();
        }
    }
}
