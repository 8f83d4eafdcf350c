namespace Farhold.Game.Core.Timing;

/// <summary>Periodic work that hangs on the <see cref="TickManager"/>.</summary>
public interface ITick
{
    /// <param name="tickPeriod">Seconds: 1 on an ordinary tick, and the whole paused time after a pause.</param>
    void Tick(float tickPeriod);
}
