/*
 * Pins the rules beneath the event catalogues: how launches are assigned to days, how a builder
 * merges its own values with global ones at each send, and how global values are asked for and
 * cached. Most tests launch a host, register global values or set the clock, then read what a spy
 * caught.
 */
using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Analytics.Catalogue;

namespace Farhold.Game.Tests.Sdk.Analytics;

public sealed class AnalyticsCoreTests
{
    /// <summary>
    /// Results fit whole days counted from 04:00 on the first launch's calendar date. Hour 27.9 is
    /// 23.9 hours later, still day 0, and hour 28 is 24 hours later, day 1. A first launch at 01:00
    /// therefore gets no new day at 04:00 that same morning. Hour -30 is 34 hours earlier, which
    /// truncates to -1, and a clock set back also counts as a new day.
    /// </summary>
    [Theory]
    [InlineData(10, 27.9, 2, 0, false)]
    [InlineData(10, 28, 1, 1, true)]
    [InlineData(1, 27.9, 2, 0, false)]
    [InlineData(10, -30, 1, -1, true)]
    public void A_day_runs_from_four_in_the_morning(double firstHour, double secondHour, int daily, int day, bool isNewDay)
    {
        using var host = SdkHost.Launch();
        var midnight = host.Time.UtcNow.Date;
        host.Time.UtcNow = midnight.AddHours(firstHour);
        Open();
        Assert.False(AnalyticManager.IsNewDay);
        host.Step();

        host.Time.UtcNow = midnight.AddHours(secondHour);
        host.Relaunch();
        var open = Open();
        Assert.Equal([2, daily, day], new[] { open["launch_count_general"], open["launch_count_daily"], open["day"] });
        Assert.Equal(isNewDay, AnalyticManager.IsNewDay);
    }

    /// <summary>
    /// The month comes first: 5 January to 15 January is 10 days. An unreadable date counts as
    /// today, and either way the stored one is replaced.
    /// </summary>
    [Theory]
    [InlineData("01/05/2030 04:00:00", 10)]
    [InlineData("last Tuesday", 0)]
    public void Stored_dates_count_when_they_can_be_read(string stored, int day)
    {
        using var host = SdkHost.Launch();
        App.Preferences.SetString("Analytic_InstallDateTime", stored);
        App.Preferences.SetString("Analytic_LastDateTime", stored);
        Assert.Equal(day, Open()["day"]);
        Assert.Equal("01/15/2030 04:00:00", App.Preferences.GetString("Analytic_LastDateTime"));
    }

    [Fact]
    public void Each_send_has_the_values_of_its_own_moment()
    {
        using var host = SdkHost.Launch();
        int? level = null;
        AnalyticBuilder.SetStaticGeneric("level", () => level);
        var builder = new AnalyticBuilder("probe").SetInt("group", 99).SetInt("step", 1);
        builder.Send();

        var sent = new AnalyticsSpy();
        builder.Send();
        level = 3;
        builder.SetInt("step", 2).Send();

        // Compared after both sends, so the first event still having step 1 shows that a reused
        // builder does not alter what it sent before.
        Assert.Equal(
            [(null, 1, 99), (3, 2, 99)],
            sent.Events.Select(e => e.Parameters)
                .Select(p => ((int?)p.GetValueOrDefault("level"), (int)p["step"]!, (int)p["group"]!)));
        Assert.False(sent.Events[0].Parameters.ContainsKey("level"));
    }

    [Fact]
    public void The_game_state_is_ready_once_its_four_sources_are()
    {
        using var host = SdkHost.Launch();
        int? lastBattle = null;
        foreach (var key in new[] { "base_level", "persons", "hard" })
        {
            AnalyticBuilder.SetStaticInt(key, () => 1);
        }

        AnalyticBuilder.SetStaticGeneric("last_battle", () => lastBattle);
        Assert.False(AnalyticsStaticEvents.StaticEventsInited);
        // Zero is a value; only null means that a source is not ready.
        lastBattle = 0;
        Assert.True(AnalyticsStaticEvents.StaticEventsInited);
    }

    [Fact]
    public void A_global_value_is_asked_again_and_the_second_answer_is_sent()
    {
        using var host = SdkHost.Launch();
        var asked = 0;
        var silent = 0;
        AnalyticBuilder.SetStaticInt("asked", () => ++asked);
        AnalyticBuilder.SetStaticGeneric<int?>("silent", () => { silent++; return null; });
        var sent = new AnalyticsSpy();
        new AnalyticBuilder("probe").Send();

        Assert.Equal(2, sent.Last("probe")["asked"]);
        // A null answer is not asked again, and its key is left out of the event.
        Assert.Equal((2, 1), (asked, silent));
        Assert.False(sent.Last("probe").ContainsKey("silent"));
    }

    [Fact]
    public void A_cached_value_keeps_the_second_answer_and_outlives_failures_and_silence()
    {
        // Call 1 takes "first" and "second" and keeps the latter. Call 2 gets null and falls back
        // on it. Call 3 takes "third", then null, and keeps "third". Call 4 finds the queue empty,
        // so Dequeue throws, and "third" is returned once more.
        var answers = new Queue<string?>(["first", "second", null, "third", null]);
        var cached = new CacheValue<string>(answers.Dequeue);
        Assert.Equal(
            ["second", "second", "third", "third"],
            new[] { cached.Invoke(), cached.Invoke(), cached.Invoke(), cached.Invoke() }.AsEnumerable());
    }

    private static IReadOnlyDictionary<string, object?> Open()
    {
        // A new spy for each call, so that the event returned belongs to this launch.
        var sent = new AnalyticsSpy();
        AnalyticManager.Instance!.SendOpen();
        return sent.Last("open");
    }
}
