/*
 * Runs as one endless routine started on enabling: rest for a random 3 to 9 seconds, turn the
 * figure, walk across, then swap the two ends and begin again.
 */
using Farhold.Engine.Animation.Skeletons;

namespace Farhold.Game.House.RoomViews;

/// <summary>Lets a figure pace between two places on its parent's x axis, and linger at each.</summary>
public sealed class Stroll(Skeleton figure, float from, float to) : Component
{
    private const float UnitsPerSecond = 0.7f;
    private const float ShortestRest = 3;
    private const float LongestRest = 9;

    protected override void OnEnabled() => StartRoutine(Pace());

    private IEnumerator<Wait> Pace()
    {
        for (var (here, there) = (from, to); ; (here, there) = (there, here))
        {
            figure.Play("Idle", loop: true);
            yield return Wait.Seconds(App.LooksRandom.Range(ShortestRest, LongestRest));

            figure.ScaleX = there < here ? -1 : 1;
            figure.Play("Walk", loop: true);
            // The share grows by speed over distance, so the pace is the same for any span: 2.1
            // units at 0.7 per second take 3 seconds.
            for (var share = 0f; share < 1; share += App.Clock.DeltaTime * UnitsPerSecond / Math.Abs(there - here))
            {
                Transform.LocalPosition = Transform.LocalPosition with { X = float.Lerp(here, there, share) };
                yield return Wait.Frame;
            }
        }
    }
}
