using Farhold.Game.Core.Managers;

namespace Farhold.Game.Core.Timing;

/// <summary>
/// The game tick: calls every registered tickable once a second, and once more with the time that a pause took.
/// </summary>
public sealed class TickManager : AbstractManager
{
    private const string TimerId = "Tick";
    private const float tickPeriod = 1f;

    private readonly List<(ITick Tickable, int Order)> ticks = [];

    [Inject] private TimerManager timerManager = null!;

    // UTC, so that a change to or from summer time during the pause does not count as an hour.
    private DateTime timePaused;
    private bool isPaused;

    /// <summary>Raised after the tickables of every pass.</summary>
    public event Action? OnTick;

    /// <summary>Tickables run by ascending order, and those of equal order as they were added.</summary>
    public void Add(ITick tick, int order = 0)
    {
        if (IndexOf(tick) >= 0)
        {
            App.Log.Error($"{tick} is already registered with the game tick.");
            return;
        }

        ticks.Insert(ticks.FindLastIndex(entry => entry.Order <= order) + 1, (tick, order));
    }

    /// <summary>Safe during a pass, in which the removed tickable is not called any more.</summary>
    public void Remove(ITick tick) => ticks.RemoveAll(entry => entry.Tickable == tick);

    public void Tick() => Tick(tickPeriod);

    public void Tick(float forcedTime)
    {
        foreach (var (tickable, _) in ticks.ToArray())
        {
            if (IndexOf(tickable) >= 0)
            {
                tickable.Tick(forcedTime);
            }
        }

        OnTick?.Invoke();
    }

    /// <summary>Stops every timer of the game, not only the tick's.</summary>
    public void StopTicking() => timerManager.ClearTimers();

    protected override void OnInit() => timerManager.AddTimer(TimerId, Tick, tickPeriod, repeat: true);

    protected override void OnPause(bool paused)
    {
        if (isPaused)
        {
            isPaused = false;
            Tick((float)(App.Clock.UtcNow - timePaused).TotalSeconds);
        }
        else if (paused)
        {
            isPaused = true;
            timePaused = App.Clock.UtcNow;
        }
    }

    private int IndexOf(ITick tick) => ticks.FindIndex(entry => entry.Tickable == tick);
}
