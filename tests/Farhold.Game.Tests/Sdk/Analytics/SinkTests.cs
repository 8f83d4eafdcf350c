/*
 * Sends analytics events through a headless host and checks what reaches the journal file, where a
 * line holds a sink, an event name and parameters. Names and Lines flush the current journal and
 * read that file back, filtered by sink, so a test first steps the host far enough for delivery
 * and then compares names in order. The last two tests skip the host's journal and build one on a
 * path of their own, to test its size limit and its behaviour when writing fails.
 */
using System.Text.Json;
using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Analytics.Journal;
using Farhold.Game.Sdk.Analytics.Sinks;
using Farhold.Game.Sdk.Managers;

namespace Farhold.Game.Tests.Sdk.Analytics;

public sealed class SinkTests
{
    [Fact]
    public void Early_events_wait_for_each_service_and_arrive_in_order()
    {
        using var host = SdkHost.Launch();
        // Built only for its side effect: the constructor creates the analytics core when there is
        // none. Its recorded events are not read here.
        _ = new AnalyticsSpy();
        new AnalyticBuilder("shop_show").Send();
        host.Step(2);
        new AnalyticBuilder("open").Send();
        new AnalyticBuilder("quest_start").SetBool("flag", false).Send();
        // The sinks become ready at different times. After these two seconds "events" and "social"
        // have their backlog, while "app" has only its session start; it receives the three held
        // events, still in sending order, within the next 3.1 seconds.
        host.StepSeconds(2);
        Assert.Equal(["session_start"], Names("app"));
        Assert.Equal(["shop_show", "open", "quest_start"], Names("events"));
        Assert.Equal(["fb_mobile_activate_app", "fb_mobile_tutorial_completion"], Names("social"));

        host.StepSeconds(3.1);
        Assert.Equal(["session_start", "shop_show", "open", "quest_start"], Names("app"));
        // The same false flag is a JSON boolean for "app" but the text "False" for "events".
        // GetBoolean and GetString throw on the other kind, so these lines check the type as well
        // as the value.
        Assert.False(Lines("app")[^1].GetProperty("parameters").GetProperty("flag").GetBoolean());
        Assert.Equal("False", Lines("events")[^1].GetProperty("parameters").GetProperty("flag").GetString());
    }

    [Fact]
    public void Exceptions_and_long_pauses_are_reported_but_plain_errors_and_short_pauses_are_not()
    {
        using var host = SdkHost.Launch();
        host.Step();
        App.Log.Error("plain");
        App.Log.Guard(() => throw new InvalidOperationException("boom"));
        // The two pauses stand on either side of the limit: 599 seconds adds nothing, 601 seconds
        // adds the second session_start.
        host.PauseFor(TimeSpan.FromSeconds(599));
        host.PauseFor(TimeSpan.FromSeconds(601));

        Assert.Equal(["session_start", "exception", "session_start"], Names("app"));
        // Both errors reach the log, "plain" and "boom", though only the thrown one became an
        // analytics event.
        Assert.Equal(2, host.TakeErrors().Count);
    }

    /// <summary>
    /// With UnavailableOther the client is not asked to log, so there are 0 attempts. With
    /// Available it is asked once and throws, and the event must still reach "social".
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.UnavailableOther, 0)]
    [InlineData(DependencyStatus.Available, 1)]
    public void A_broken_sink_does_not_keep_events_from_the_next(DependencyStatus status, int attempts)
    {
        using var host = SdkHost.Launch();
        var client = new BrokenClient(status);
        ToolboxSDK.AddInstManager(SdkHost.Spawn(new FirebaseManager { Client = client }));
        _ = new AnalyticsSpy();
        host.StepSeconds(2);
        new AnalyticBuilder("TEST_Z4").Send();
        host.Step();

        Assert.Equal(attempts, client.Attempts);
        Assert.Contains("TEST_Z4", Names("social"));
    }

    [Fact]
    public void A_full_journal_keeps_its_newest_whole_lines()
    {
        using var host = SdkHost.Launch();
        var path = App.Files.PathOf("small.jsonl");
        // The journal is disposed at the end of this block, before the file is read and measured.
        using (var journal = new AnalyticsJournal(path, App.Log, maxBytes: 2000))
        {
            for (var i = 0; i < 500; i++)
            {
                // NaN has no JSON number form, so parsing the kept lines below also shows that
                // such a value does not spoil its line.
                journal.Append("app", $"{i}", [new("ratio", float.NaN)]);
            }
        }

        var kept = File.ReadAllLines(path)
            .Select(line => int.Parse(JsonElement.Parse(line).GetProperty("name").GetString()!))
            .ToList();
        // The lower bound shows that trimming leaves a good part of the file instead of emptying
        // it. The names are the loop numbers, so if 20 lines were kept they must be 480 to 499,
        // without a gap.
        Assert.InRange(new FileInfo(path).Length, 900, 2000);
        Assert.Equal(Enumerable.Range(500 - kept.Count, kept.Count), kept);
    }

    // A full disk fails every event; the log hears of it once each time that it begins.
    [Fact]
    public void A_journal_that_cannot_be_written_warns_once_until_a_write_succeeds()
    {
        using var host = SdkHost.Launch();
        // The folder does not exist yet, and that is what makes the first two writes fail.
        var folder = App.Files.PathOf("unwritable");
        var path = Path.Join(folder, "events.jsonl");
        var log = new Log(App.Clock);
        List<string> warnings = [];
        log.Written += entry => warnings.Add(entry.Message);
        using var journal = new AnalyticsJournal(path, log);

        // Two failures in a row give one warning. The write after the folder appears succeeds and
        // arms the warning again, so the loss after the folder is deleted gives the second.
        Write("lost");
        Write("lost too");
        Directory.CreateDirectory(folder);
        Write("kept");
        var kept = File.ReadAllLines(path);
        Directory.Delete(folder, recursive: true);
        Write("lost again");

        Assert.Equal("kept", JsonElement.Parse(Assert.Single(kept)).GetProperty("name").GetString());
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, warning => Assert.StartsWith("Analytics events are dropped", warning, StringComparison.Ordinal));

        void Write(string name)
        {
            // Flushing after each event makes it meet the folder as it is at that moment, not as a
            // later step leaves it.
            journal.Append("app", name);
            journal.Flush();
        }
    }

    private static List<JsonElement> Lines(string sink)
    {
        AnalyticsJournal.Current.Flush();
        return [.. File.ReadLines(App.Files.PathOf(AnalyticsJournal.FileName))
            .Select(line => JsonElement.Parse(line))
            .Where(line => line.GetProperty("sink").GetString() == sink)];
    }

    private static IEnumerable<string?> Names(string sink) => Lines(sink).Select(line => line.GetProperty("name").GetString());

    /// <summary>
    /// Answers the dependency check at once with the given status, and counts a call before
    /// throwing, so Attempts includes the calls that failed.
    /// </summary>
    private sealed class BrokenClient(DependencyStatus status) : IEventAnalyticsClient
    {
        public int Attempts { get; private set; }

        public void CheckDependencies(Action<DependencyStatus> onChecked) => onChecked(status);

        public void EnableCollection()
        {
        }

        public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters)
        {
            Attempts++;
            throw new IOException("broken");
        }
    }
}
