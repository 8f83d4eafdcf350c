using Farhold.Game.Core.Logging;
using Farhold.Game.Core.Managers;

namespace Farhold.Game.Core.Timing;

/// <summary>
/// Named timers with UTC deadlines, polled once a frame in the order they were added. They live in memory only, and never
/// catch up: a repeating timer that is many rounds overdue fires once. Nor do they wait longer than their own length: when
/// the clock is set back, a deadline that has moved further away than that is brought back to its length from now.
/// </summary>
public sealed class TimerManager : AbstractManagerComponent
{
    // Seconds by which a deadline may lie beyond its length before the clock counts as set back: system clocks are nudged.
    private const float ClockSlack = 1;

    private readonly List<TimerData> timers = [];

    // The poll's place in the list. Actions add and remove timers, so removals keep it on the same next timer.
    private int next;

    public event Action? OnInited;

    /// <summary>Raised after a poll that found the clock set back, once it has brought the deadlines back.</summary>
    public event Action? ClockSetBack;

    /// <summary>Every timer, in the order they were added.</summary>
    internal IReadOnlyList<TimerData> Timers => timers;

    public override void Init()
    {
        base.Init();
        OnInited?.Invoke();
    }

    public override void Dispose() => ClearTimers();

    /// <summary>Adds a timer that is due in <paramref name="period"/> seconds, beside any others of that id.</summary>
    public void AddTimer(string id, Action? action, float period, bool repeat = false)
    {
        var timer = new TimerData { Id = id, Action = action, Period = period, Repeat = repeat };
        timer.Arm();
        timers.Add(timer);
    }

    /// <summary>The first timer of that id.</summary>
    public TimerData? GetTimer(string id) => timers.Find(timer => timer.Id == id);

    /// <summary>Removes every timer of that id.</summary>
    public void RemoveTimer(string id) => RemoveWhere(timer => timer.Id == id);

    public void ClearTimers() => RemoveWhere(_ => true);

    protected override void OnUpdate()
    {
        if (!isInited)
        {
            return;
        }

        var anyCompleted = false;
        var broughtBack = 0;
        for (next = 0; next < timers.Count;)
        {
            var timer = timers[next++];
            if (timer.Time <= 0)
            {
                Fire(timer);
                anyCompleted |= timer.IsCompleted;
            }
            else if (timer.Time > timer.Period + ClockSlack)
            {
                // The clock was set back. Waiting for the old deadline would freeze the game tick, a battle, or a room's
                // work with its builder held, for as long as the clock went back.
                timer.Arm();
                broughtBack++;
            }
        }

        if (anyCompleted)
        {
            RemoveWhere(timer => timer.IsCompleted || timer.Action is null);
        }

        if (broughtBack > 0)
        {
            logger.Log(
                $"The clock was set back: {broughtBack} timers wait no longer than their own length from now.",
                DebugMessageType.Warning);
            ClockSetBack?.Invoke();
        }
    }

    protected override void OnDestroyed() => Dispose();

    private void Fire(TimerData timer)
    {
        try
        {
            timer.Action?.Invoke();
        }
        catch (Exception failure)
        {
            logger.Log($"[Exception] Timer ({timer.Id}): {failure}", DebugMessageType.Error);
        }

        if (timer.Repeat)
        {
            timer.Arm();
        }
        else
        {
            timer.IsCompleted = true;
        }
    }

    private void RemoveWhere(Predicate<TimerData> match)
    {
        for (var i = timers.Count - 1; i >= 0; i--)
        {
            if (match(timers[i]))
            {
                timers.RemoveAt(i);
                next -= i < next ? 1 : 0;
            }
        }
    }
}
