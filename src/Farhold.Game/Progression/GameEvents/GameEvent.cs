namespace Farhold.Game.Progression.GameEvents;

/// <summary>The base of the event classes: it ends at its end date, and its hooks do nothing.</summary>
public abstract class GameEvent : IGameEvent
{
    public virtual IGameEventDynamicData GameEventDynamicData { get; set; } = null!;

    public virtual bool IsEventEnded => App.Clock.UtcNow >= GameEventDynamicData.EndDate;

    public virtual void Tick(float tickPeriod)
    {
    }

    public virtual void OnCreate()
    {
    }

    public virtual void OnActivate()
    {
    }

    public virtual void OnExtend()
    {
    }

    public virtual void OnComplete()
    {
    }
}
