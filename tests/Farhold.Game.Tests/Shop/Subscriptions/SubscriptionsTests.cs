/*
 * Starts the game with one listed subscription, relaunches it twice an hour apart, and compares
 * the credits gained and the active game events with what that subscription's type should bring.
 */
using Farhold.Game.Progression.GameEvents;
using Farhold.Game.Shop.Subscriptions;
using Farhold.Game.Tests.House;
using static Farhold.Game.Tests.Shop.ShopFixtures;

namespace Farhold.Game.Tests.Shop.Subscriptions;

public sealed class SubscriptionsTests
{
    [Theory]
    [InlineData(0, 720)]
    [InlineData(9, 0)] // No handler serves this type.
    public void AListedSubscriptionRunsTheCollectorAtEveryLaunch(int type, int collected)
    {
        using var game = GameServices.Start(Configs(Selling(
            [], $$""", "subscriptionsStaticData": [{ "sku": "helper", "type": {{type}}, "parameters": 1 }]""")));
        // Counted after the first start, so 720 is the gain of the two relaunches together.
        var credits = game.Count(HouseFixtures.Credits);

        game.Relaunch(TimeSpan.FromHours(1));
        game.Relaunch(TimeSpan.FromHours(1));

        Assert.Equal(collected, game.Count(HouseFixtures.Credits) - credits);
        Assert.Equal(collected > 0 ? [1] : [], game.Get<IGameEventsController>().GetActiveGameEvents());
        Assert.False(game.Get<ISubscriptionsController>().GetSubscriptionData("helper")!.IsActive);
        // Passes on an empty list too: only errors other than this one fail.
        Assert.All(game.Host.TakeErrors(), error => Assert.Contains("Ивент с ID 1 уже создан", $"{error}"));
    }
}
