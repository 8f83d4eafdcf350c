namespace Farhold.Game.Battle.View.Hud;

/// <summary>
/// Changes of hit points that wait until their blow is seen to land. Each is handed out exactly once, and none is lost while
/// another screen covers the battle.
/// </summary>
public sealed class DelayedHpChanges
{
    private readonly List<HPUpdater> pending = [];

    public void Add(float deltaHp, float delay, int idLinkedEvent) =>
        pending.Add(new HPUpdater(idLinkedEvent, deltaHp, App.Clock.Time + delay));

    /// <summary>Takes out the oldest change whose time has come.</summary>
    public bool TryTakeDue(out float deltaHp) =>
        TryTake(pending.FindIndex(static change => change.DueTime <= App.Clock.Time), out deltaHp);

    /// <summary>Takes out the oldest change of one cast, whether it is due or not.</summary>
    public bool TryTakeLinked(int idLinkedEvent, out float deltaHp) =>
        TryTake(pending.FindIndex(change => change.IdLinkedEvent == idLinkedEvent), out deltaHp);

    public void Clear() => pending.Clear();

    private bool TryTake(int index, out float deltaHp)
    {
        deltaHp = 0;
        if (index < 0)
        {
            return false;
        }

        deltaHp = pending[index].DeltaHP;
        pending.RemoveAt(index);
        return true;
    }

    private readonly record struct HPUpdater(int IdLinkedEvent, float DeltaHP, double DueTime);
}
