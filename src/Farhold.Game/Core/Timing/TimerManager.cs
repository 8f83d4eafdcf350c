using Farhold.Game.Core.Logging;
using Farhold.Game.Core.Managers;

namespace Farhold.Game.Core.Timing;

/// <summary>
/// Named timers with UTC deadlines, polled once a frame in the order they were added. They live in memory only, and never
/// catch up: a repeating timer that is many rounds overdue fires once.
/// </summary>
public sealed class TimerManager : AbstractManagerComponent
{
    private readonly List<TimerData> timers = [];

    // The poll's place in the list. Actions add and remove timers, so removals keep it on the same next timer.
    private int next;

    public event Action? OnInited;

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
        for (next = 0; next < timers.Count;)
        {
            var timer = timers[next++];
            if (timer.Time <= 0)
            {
                Fire(timer);
                anyCompleted |= timer.IsCompleted;
            }
            else if (timer.Repeat && timer.Time > timer.Period + 1)
            {
                // The clock was set back. Waiting for the old deadline would freeze the game tick and any battle.
                timer.Arm();
            }
        }

        if (anyCompleted)
        {
            RemoveWhere(timer => timer.IsCompleted || timer.Action is null);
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
