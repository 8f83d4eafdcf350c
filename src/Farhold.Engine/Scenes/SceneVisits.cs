namespace Farhold.Engine.Scenes;

/// <summary>
/// Tells, once the scene entered has stood a while, whether the one the game stood in before was a visit from it, as a battle is
/// from the outpost: the game comes back more often to the scene it lives in, whose pictures are worth keeping while it is away.
/// A scene left before it stood a while was passed through on the way and counts for nothing, and so does one that the game
/// only falls back to when the scene it stood in closes, as the one of the loading screen, which stands between two others for
/// as long as the next one takes to load. The same scene entered again straight after itself, as when a battle is fought again, is one
/// visit.
/// </summary>
internal sealed class SceneVisits
{
    private readonly Dictionary<string, int> entries = [];
    private string? current;
    private string? lastCounted;
    private bool settled;
    private bool passing;
    private long enteredAt;
    private (string Name, long From, long Until)? lastStood;

    /// <param name="fallenBack">Whether the game enters this scene only because the one it stood in closed.</param>
    /// <param name="now">In milliseconds.</param>
    public void Enter(string former, string active, bool fallenBack, long now)
    {
        if (settled)
        {
            lastStood = lastStood is var (name, from, _) && name == former ? (name, from, now) : (former, enteredAt, now);
        }

        (current, enteredAt, settled, passing) = (active, now, false, fallenBack);
    }

    /// <summary>
    /// Counts the scene entered as one the game stands in, and gives the span in which it stood in the one before, if that was a
    /// visit from this one.
    /// </summary>
    public (long From, long Until)? Settle()
    {
        if (current is null || settled || passing)
        {
            return null;
        }

        settled = true;
        if (current != lastCounted)
        {
            entries[current] = entries.GetValueOrDefault(current) + 1;
            lastCounted = current;
        }

        return lastStood is var (left, since, until) && left != current && entries.GetValueOrDefault(left) < entries[current]
            ? (since, until)
            : null;
    }
}
