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

        game.Host.Quit();
        var journal = File.ReadLines(Path.Join(game.Host.DataFolder, AnalyticsJournal.FileName));
        Assert.Equal(2, journal.Count(line => line.Contains("\"name\":\"open\"")));
    }

    [Fact]
    public void A_notification_reaches_the_minimised_game_in_the_players_language()
    {
        using var game = GameServices.Start();
        LOC.instance!.ChangeLanguage("ru");
        game.Get<IPushManager>().SendFinishUpgradePush(60, "Биржа");
        game.Host.Application.SetPaused(true);
        game.Skip(TimeSpan.FromSeconds(61));
        Assert.Contains("Биржа: улучшение", Assert.Single(game.Host.Shell.ShownNotifications).ToString());
    }
}
