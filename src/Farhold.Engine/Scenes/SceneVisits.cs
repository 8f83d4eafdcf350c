namespace Farhold.Engine.Scenes;

/// <summary>
/// Tells, as the game enters a scene, whether the one it left was a visit from it, as a battle is from the outpost: the game
/// comes back more often to the scene it lives in, whose pictures are worth keeping while it is away. The persistent scene, which
/// stands between two others for as long as the next one takes to load, is never counted, and the same scene entered again
/// straight after itself, as when a battle is fought again, is one visit. A scene that stood for less than a moment was passed
/// through on the way, and is not counted as left.
/// </summary>
internal sealed class SceneVisits
{
    /// <summary>A scene that stood for less was passed through on the way to another.</summary>
    public const long PassedThroughMilliseconds = 1000;

    private readonly Dictionary<string, int> entries = [];
    private string? lastEntered;
    private long enteredAt;
    private (string Name, long From, long Until)? lastStood;

    /// <summary>The span in which the game stood in the scene it just left, if that was a visit from the one entered.</summary>
    /// <param name="former">The scene left, or null for the persistent one.</param>
    /// <param name="active">The scene entered, or null for the persistent one.</param>
    /// <param name="now">In milliseconds.</param>
    public (long From, long Until)? Enter(string? former, string? active, long now)
    {
        if (former is not null && now - enteredAt >= PassedThroughMilliseconds)
        {
            lastStood = lastStood is var (name, from, _) && name == former ? (name, from, now) : (former, enteredAt, now);
        }

        enteredAt = now;
        if (active is null)
        {
            return null;
        }

        if (active != lastEntered)
        {
            entries[active] = entries.GetValueOrDefault(active) + 1;
            lastEntered = active;
        }

        return lastStood is var (left, since, until) && left != active && entries.GetValueOrDefault(left) < entries[active]
            ? (since, until)
            : null;
    }
}
