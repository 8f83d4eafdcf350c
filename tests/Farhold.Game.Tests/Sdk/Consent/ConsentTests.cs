/*
 * Checks when the consent window is shown, what accepting it sets off, and that the choice is
 * remembered. The first two tests build a manager directly through NewManager and use relaunches
 * or a changed system language; the last opens the whole game and clicks through the window.
 * Consent is observed through the OnAccepted count, the ad network's flag and the analytics
 * events.
 */
using System.Text.Json;
using Farhold.Game.Core.Timing;
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Sdk.Analytics.Journal;
using Farhold.Game.Sdk.Consent;
using Farhold.Game.Tests.Sdk.Ads;

namespace Farhold.Game.Tests.Sdk.Consent;

public sealed class ConsentTests
{
    /// <summary>
    /// Counts OnAccepted over all managers of one test, relaunches included. xUnit makes a new
    /// instance for each test, so it starts at 0.
    /// </summary>
    private int accepted;

    [Fact]
    public void An_English_system_is_asked_until_it_accepts_and_then_never_again()
    {
        using var host = SdkHost.Launch();
        Assert.True(NewManager().ShowWindow());
        host.Relaunch();

        var network = FakeAdNetwork.Serving(Tovik.Ad!.adsManager);
        // The spy hears only what is sent after it is built, so it has to come before ShowWindow,
        // which brings gdpr_show.
        var sent = new AnalyticsSpy();
        var consent = NewManager();
        Assert.True(consent.ShowWindow());
        host.Step();
        Assert.Equal((0, false), (accepted, network.HasConsent));

        host.Click(consent.GDPRWindow.FindNamed("Accept")!.RectTransform.ScreenBounds!.Value.Center);
        host.Step();
        Assert.Equal((1, true), (accepted, network.HasConsent));
        Assert.Equal(["gdpr_show", "gdpr_accept"], sent.Names);
        Assert.False(consent.GDPRWindow.IsAlive());

        host.Relaunch();
        Assert.False(NewManager().ShowWindow());
        // The second count comes without a click: when consent is already stored, ShowWindow
        // returns false and OnAccepted is still raised, so listeners can go on.
        Assert.Equal(2, accepted);
    }

    [Theory]
    [InlineData("ru_RU", false)]
    [InlineData("de_DE", false)]
    [InlineData("nb_NO", true)]
    public void The_system_language_decides_whether_to_ask(string language, bool asks)
    {
        using var host = SdkHost.Launch();
        host.Shell.Language = language;
        var consent = NewManager();
        // The tuple is evaluated from left to right, so ShowWindow has run before the window state
        // and the count are read. Where nobody is asked, acceptance is reported at once and the
        // count is 1.
        Assert.Equal((asks, asks, asks ? 0 : 1), (consent.ShowWindow(), consent.GDPRWindow.ActiveSelf, accepted));
    }

    [Fact]
    public void The_game_waits_for_consent_on_a_window_that_says_where_the_data_stay()
    {
        using var game = GameDriver.Open(new() { Language = "en" });
        game.WaitUntil(() => App.Scenes.FindFirst<PrivacyScreenUI>() is not null, what: "the consent window");
        game.Wait(2);
        // The window has been up for a while by now, and the absence of StartApplication shows
        // that startup is held until the click.
        Assert.Null(App.Scenes.FindFirst<Farhold.Game.Core.Startup.StartApplication>());
        Assert.Contains(game.Texts, text => text.Contains("stays on this computer"));
        game.AssertTextsFit();
        game.Screenshot("consent-en");

        game.Click("ConsentWindow > Accept");
        game.WaitForOutpost();

        // Both were given before there was a catalogue to send them through.
        game.Host.Quit();
        // The journal has a line for each sink an event went to, so a name can occur more than
        // once; Distinct reduces them to one each.
        Assert.Equal(
            ["gdpr_show", "gdpr_accept"],
            File.ReadLines(Path.Join(game.Host.DataFolder, AnalyticsJournal.FileName))
                .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString())
                .Where(name => name!.StartsWith("gdpr", StringComparison.Ordinal))
                .Distinct());
    }

    private GDPRManager NewManager()
    {
        var manager = SdkHost.Spawn(new GDPRManager
        {
            GDPRWindow = ConsentWindow.Build().Spawn(),
            analytics = new AnalyticsManager(new TimerManager()),
        });
        // Subscribing before the caller runs ShowWindow matters, because acceptance can be raised
        // inside that call.
        manager.OnAccepted += () => accepted++;
        return manager;
    }
}
