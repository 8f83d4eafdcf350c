/*
 * Checks timers, the tick built on them, and the day clock, countdown and offline record that
 * depend on time. The host supplies a clock that tests move by stepping, pausing, relaunching or
 * setting it directly. The constructor builds the timer and tick managers anew for each test, and
 * callbacks write to the shared call list, whose order and length are then compared. After a
 * relaunch the managers must be built again before a new day clock is made on them.
 */
using Farhold.Game.Core.Logging;
using Farhold.Game.Core.Timing;

namespace Farhold.Game.Tests.Core.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];
    private TimerManager timers = null!;
    private TickManager ticks = null!;

    public TimingTests() => StartServices();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnActionCanReplaceItsOwnTimerWithoutLosingOrSkippingAny()
    {
        // The action removes and re-adds its own id while the timers are being run. The other
        // timer due at the same moment must still fire, and the new one must start with its full 5
        // seconds.
        timers.AddTimer("room", () =>
        {
            calls.Add("first");
            timers.RemoveTimer("room");
            timers.AddTimer("room", () => calls.Add("second"), 5);
        }, 1);
        timers.AddTimer("other", () => calls.Add("other"), 1);

        host.Step(TimeSpan.FromSeconds(1));
        Assert.Equal(["first", "other"], calls);
        Assert.Equal(5, timers.GetTimer("room")!.Time);
        Assert.Null(timers.GetTimer("other"));

        host.StepSeconds(20);
        Assert.Equal(["first", "other", "second"], calls);
    }

    [Fact]
    public void TimersOfOneIdAreFoundFirstAndRemovedTogether()
    {
        timers.AddTimer("twin", () => calls.Add("a"), 2);
        timers.AddTimer("twin", () => calls.Add("b"), 1);
        // The timer added first is found, although the second is due sooner.
        Assert.Equal(2, timers.GetTimer("twin")!.Period);

        timers.RemoveTimer("twin");
        host.StepSeconds(3);

        Assert.Empty(calls);
    }

    [Fact]
    public void AnOverdueRepeatingTimerFiresOnceAndCountsFromThen()
    {
        timers.AddTimer("repeat", () => calls.Add("fired"), 10, repeat: true);

        // Nine periods of 10 seconds end within 95. They give a single call, and the next deadline
        // is a full 10 seconds from now, not the 5 left of the old rhythm.
        host.Step(TimeSpan.FromSeconds(95));

        Assert.Single(calls);
        Assert.Equal(10, timers.GetTimer("repeat")!.Time);
    }

    [Fact]
    public void AClockSetBackBringsEveryDeadlineBackToItsOwnLengthInOneLine()
    {
        timers.AddTimer("repeat", () => calls.Add("repeat"), 2, repeat: true);
        timers.AddTimer("deadline", () => calls.Add("deadline"), 2);
        timers.AddTimer("later", () => calls.Add("later"), 3600);

        // Left alone, the deadlines would now lie 30 minutes further off, and the hour-long timer
        // would show about 5400 seconds. Each is cut back to its own length instead, so the two
        // short ones fire within 3 seconds.
        host.Time.UtcNow -= TimeSpan.FromMinutes(30);
        host.Step();
        Assert.Equal(3600, timers.GetTimer("later")!.Time, 0.01);
        host.StepSeconds(3);

        Assert.Equal(["repeat", "deadline"], calls);
        // The fourth timer is the one that drives the tick, running beside the three added here.
        Assert.Single(host.LogEntries, entry => entry.Message.StartsWith("The clock was set back: 4 timers", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailingTickableDoesNotEndTheTick()
    {
        ticks.Add(new Tickable(_ => throw new InvalidOperationException()));
        timers.AddTimer("one-shot", null, 1.5f);

        // Ticks fall at 1, 2 and 3 seconds, and each must reach the failing tickable again, so
        // three errors show that the tick went on.
        host.StepSeconds(3.5);

        Assert.Equal(3, host.TakeErrors().Count(error => error.StartsWith("[Exception] Timer (Tick): ")));
    }

    [Fact]
    public void TickablesRunInOrderAndMayUnregisterDuringThePass()
    {
        // The variable needs a value before the lambda that captures it can be created; the real
        // object replaces it on the next statement.
        Tickable victim = new(_ => calls.Add("victim")), leaver = null!;
        leaver = new(_ =>
        {
            calls.Add("leaver");
            ticks.Remove(leaver);
            ticks.Remove(victim);
        });
        ticks.Add(new Tickable(_ => calls.Add("late")), order: 1);
        ticks.Add(leaver);
        ticks.Add(victim);
        ticks.Add(new Tickable(_ => calls.Add("stayer")));

        // Two ticks fit in 2.5 seconds. In the first, the victim is skipped because it was removed
        // before its turn, and the late one runs last despite being added first, because of its
        // higher order.
        host.StepSeconds(2.5);

        Assert.Equal(["leaver", "stayer", "late", "stayer", "late"], calls);
    }

    [Fact]
    public void APauseIsPassedOnWholeAndThenTheTickGoesOn()
    {
        List<float> periods = [];
        ticks.Add(new Tickable(periods.Add));

        host.PauseFor(TimeSpan.FromSeconds(600));
        host.Step(10);

        // The pause arrives as one tick carrying all 600 seconds, not as 600 ticks, and the next
        // is back to one second.
        Assert.Equal([600, 1], periods);
    }

    [Fact]
    public void MidnightComesOnce()
    {
        host.Time.UtcNow = new DateTime(2030, 1, 15, 23, 59, 58, DateTimeKind.Utc);
        // The first clock leaves a record of today, so the relaunched one starts on a day already
        // seen and any new day must come from the steps below.
        StartDayClock();
        var clock = RelaunchDayClock(TimeSpan.Zero);
        clock.OnNewDay += () => calls.Add("new day");
        Assert.False(clock.IsNewDay);

        host.StepSeconds(5);

        Assert.Single(calls);
        Assert.True(clock.IsNewDay);
        Assert.InRange(clock.TimeToNextDay.TotalHours, 23.99, 24);
        // The last relaunch lands at about 23:00 on the date that has just begun, so the day is no
        // longer new.
        Assert.False(RelaunchDayClock(TimeSpan.FromHours(23)).IsNewDay);
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    [InlineData(-48, false)]
    public void ARunIsOnANewDayOnlyOnALaterDate(int hoursAfterNoon, bool expected)
    {
        // A first run, with no earlier date on record, counts as a new day. From noon, 11 hours
        // stay on the same date, 12 reach midnight, and minus 48 lead to an earlier date, which
        // must not count.
        Assert.True(StartDayClock().IsNewDay);
        host.Time.UtcNow = host.Time.UtcNow.AddHours(hoursAfterNoon);

        Assert.Equal(expected, RelaunchDayClock(TimeSpan.Zero).IsNewDay);
    }

    [Fact]
    public void TheCountdownRunsOnWhileTheGameIsClosed()
    {
        new SceneObject("Countdown").With(new GameTimer(), out var before).Spawn();
        before.StartTimer(ByUser: true);

        host.Relaunch(TimeSpan.FromSeconds(100));
        new SceneObject("Countdown").With(new GameTimer(), out var after).Spawn();
        host.Step();
        after.StartTimer(ByUser: true);

        // The 100 seconds spent closed are taken from a countdown of 300.
        Assert.Equal(200, after.GetCurrentTimerValue, tolerance: 0.1);
    }

    [Fact]
    public void AClockSetBackIsNoticedAtTheSecondStartOfTheLastOnlineRecord()
    {
        var first = new SceneObject("First").With(new OfflineMoneyManager()).Spawn();
        host.StepSeconds(2);
        // The first manager is destroyed before the clock goes back, so the second one is what
        // meets a record dated an hour ahead.
        first.DestroyNow();
        host.Time.UtcNow = host.Time.UtcNow.AddHours(-1);

        new SceneObject("Second").With(new OfflineMoneyManager()).Spawn();
        host.Step(3);

        Assert.Single(host.TakeErrors());
    }

    /// <summary>
    /// Replaces both fields, so tests use the managers of the current run. The timers are
    /// initialised first because the tick is itself driven by a timer.
    /// </summary>
    private void StartServices()
    {
        var container = new Container();
        container.Bind<ILogger, EngineLogger>();
        container.Bind<TimerManager>(Lifetime.NewObject);
        container.Bind<TickManager>(Lifetime.NewObject);
        (timers, ticks) = (container.Resolve<TimerManager>(), container.Resolve<TickManager>());
        timers.Init();
        ticks.Init();
    }

    private TimeManager StartDayClock()
    {
        var clock = new TimeManager(ticks);
        clock.Init();
        return clock;
    }

    /// <summary>
    /// The services must be rebuilt before the clock, which is handed the current tick manager.
    /// </summary>
    private TimeManager RelaunchDayClock(TimeSpan after)
    {
        host.Relaunch(after);
        StartServices();
        return StartDayClock();
    }

    private sealed class Tickable(Action<float> onTick) : ITick
    {
        public void Tick(float tickPeriod) => onTick(tickPeriod);
    }
}
