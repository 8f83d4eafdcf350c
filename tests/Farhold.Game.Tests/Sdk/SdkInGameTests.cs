/*
 * Starts the whole game through GameServices and follows the SDK across launches: log-in and the
 * analytics journal, the downloaded admin list, and a notification shown while the game is
 * minimised. The simulated network, clock and shell stand in for the outside, so tests can count
 * requests, skip time and read what was shown.
 */
using Farhold.Game.Core;
using Farhold.Game.DevTools.Admins;
using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Analytics.Journal;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Sdk.Login;
using Farhold.Game.Sdk.Notifications;

namespace Farhold.Game.Tests.Sdk;

/// <summary>The SDK as the game composes it, on the shipped settings.</summary>
public sealed class SdkInGameTests
{
    [Fact]
    public void A_launch_logs_in_and_is_recorded_and_nothing_leaves_the_machine()
    {
        using var game = GameServices.Start();
        game.Host.StepSeconds(6);
        Assert.StartsWith("Player#", App.Scenes.FindFirst<LoginPlayFab>()!.DisplayName);
        Assert.Empty(game.Host.Network.Requests);
        Assert.Empty(game.Host.Network.Sockets);

        // The journal is read after quitting, so that whatever is written on the way out is
        // counted.
        game.Host.Quit();
        var journal = File.ReadLines(Path.Join(game.Host.DataFolder, AnalyticsJournal.FileName));
        Assert.Equal(2, journal.Count(line => line.Contains("\"name\":\"open\"")));
        Assert.Equal(2, journal.Count(line => line.Contains("\"name\":\"open_inited\"")));
    }

    [Fact]
    public void A_changed_admin_list_takes_effect_at_the_next_launch()
    {
        // The file server is set through the content, because Server returns a path and a text and
        // the text alone is needed here.
        var settings = new Dictionary<string, string?>
        {
            ["SDKParamsTest.json"] = SdkHost.Server("FileServer", "https://files.test").Item2,
        };
        using var game = GameServices.Start(
            new HeadlessOptions { ContentFiles = settings },
            start: null,
            (Constants.ConfigNames.Rooms, """{ "rooms": [{ "room_id": 1 }] }"""));
        game.Host.Network.Serve("https://files.test/pellum/misc/connection.test", "");
        game.Host.Network.Serve(
            "https://files.test/zenlark/configs/admin.json", $$"""{ "admin": [{ "id": "{{App.Device.Id}}" }] }""");
        // The answers were registered after the first start, so this launch is the one that
        // downloads the list. It still runs on the old one, and the launch after it reads the new.
        game.Relaunch();
        game.Host.Step(5);
        Assert.False(game.Get<AdminUsersManager>().IsAdmin);

        game.Relaunch();

        // Compares the complete set of property names, so adding or removing one means editing
        // this text. Ordinal order puts capitals before the underscore: isAdmin stands before
        // is_admin.
        Assert.Equal(
            "banner_seen_count base_level day device_id energy energy_total group hard hard_total interstitial_seen_count "
            + "isAdmin is_admin last_battle launch_count_daily launch_count_general persons rewarded_seen_count "
            + "session_duration_sec soft soft_total version",
            string.Join(' ', new AnalyticBuilder("").UpdateDict().Keys.Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void A_notification_reaches_the_minimised_game_in_the_players_language()
    {
        using var game = GameServices.Start();
        LOC.instance!.ChangeLanguage("ru");
        game.Get<IPushManager>().SendFinishUpgradePush(60, "Биржа");
        // Minimised before the 60 seconds are up, so that the notification falls due in the
        // background and goes to the shell.
        game.Host.Application.SetPaused(true);
        game.Skip(TimeSpan.FromSeconds(61));
        Assert.Contains("Биржа: улучшение", Assert.Single(game.Host.Shell.ShownNotifications).ToString());
    }
}
