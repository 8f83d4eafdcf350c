/*
 * Keeps the UTC date reached since Init and saves it, so that a later run can compare its own date
 * with it; the tick manager drives Tick, which moves the date on.
 */
using Farhold.Game.Core.Saving;

namespace Farhold.Game.Core.Timing;

/// <inheritdoc cref="ITimeManager"/>
public sealed class TimeManager(TickManager tickManager) : ITimeManager, ITick
{
    private const string SaveKey = nameof(TimeManager);

    private DateTime runDate;

    public Action? OnNewDay { get; set; }

    public bool IsNewDay { get; private set; }

    public TimeSpan TimeToNextDay { get; private set; }

    public void Init()
    {
        runDate = App.Clock.UtcNow.Date;
        IsNewDay |= runDate > SaveSystem.Get<DateTime>(SaveKey);
        SaveSystem.Set(SaveKey, runDate);
        tickManager.Add(this);
    }

    public void Dispose() => tickManager.Remove(this);

    public void Tick(float tickPeriod)
    {
        var now = App.Clock.UtcNow;
        if (now.Date > runDate)
        {
            runDate = now.Date;
            IsNewDay = true;
            SaveSystem.Set(SaveKey, runDate);
            OnNewDay?.Invoke();
        }

        // A clock set back leaves runDate alone, so 20:00 on the day before it gives 28 hours.
        TimeToNextDay = runDate.AddDays(1) - now;
    }
}
