/*
 * Schedules notifications through spawned PushManager components and reads them back from
 * App.Notifications.Pending, stepping or relaunching the host in between.
 */
using Farhold.Game.Sdk.Notifications;

namespace Farhold.Game.Tests.Sdk.Notifications;

public sealed class PushManagerTests
{
    /// <summary>
    /// The first push is due at 300 seconds. A second at 100 replaces it, while one at 900 leaves
    /// it at 300. The second manager is new, so it has to learn of the first push from what
    /// outlived the relaunch.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(900, 300)]
    public void A_pending_notification_only_moves_earlier_even_after_a_restart(int second, int expected)
    {
        using var host = SdkHost.Launch();
        var start = host.Time.UtcNow;
        SdkHost.Spawn(new PushManager()).SendFinishUpgradePush(300, "Exchange");
        host.Step(TimeSpan.Zero);
        host.Relaunch();
        SdkHost.Spawn(new PushManager()).SendFinishUpgradePush(second, "Workshop");
        Assert.Equal(start.AddSeconds(expected), Assert.Single(App.Notifications.Pending).FireTimeUtc);
    }

    [Fact]
    public void Each_room_has_its_own_notification_and_a_delivered_one_makes_way_for_the_next()
    {
        using var host = SdkHost.Launch(
            ("PrefabAssetRunInstallerSDK.json", """{ "Prefabs": ["Sdk/Localisation"] }"""),
            ("Languages.json", """[{ "fileName": "en" }]"""),
            ("localization/en.json", """{ "##resourcespush1": "%BUILDING_NAME% is full", "##a": "Exchange", "##b": "Depot" }"""));
        var pushes = SdkHost.Spawn(new PushManager());
        pushes.SendFullResourcesPush(10, "##a");
        pushes.SendFullResourcesPush(500, "##b");
        pushes.SendFreeCrystalPush(600);
        // Eleven seconds deliver the push due at 10, so "##a" can be booked again at 700. With the
        // crystal push cancelled, those at 500 and 700 remain.
        host.Step(TimeSpan.FromSeconds(11));
        pushes.SendFullResourcesPush(700, "##a");
        pushes.CancelDiscountPush("freecrystal");

        Assert.Equal(["Depot is full", "Exchange is full"], App.Notifications.Pending.Select(pending => pending.Title));
    }
}
