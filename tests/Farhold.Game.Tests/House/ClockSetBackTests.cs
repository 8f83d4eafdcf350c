/*
 * Sets the game's clock back while a room upgrade or a factory's production is under way, and
 * checks that the work is counted afresh from the new time instead of waiting for the old one to
 * come round. SetClockBack makes the change either under a running game or across a relaunch, and
 * the theories take both paths through its flag. The upgrade tests then look one second before the
 * expected end and again at it, while Warnings picks the lines about the clock out of the host's
 * log.
 */
using Farhold.Engine;
using Farhold.Game.House;
using Farhold.Game.House.Builders;
using static Farhold.Game.Tests.House.HouseFixtures;
using static Farhold.Game.Tests.House.Production.ProductionTests;

namespace Farhold.Game.Tests.House;

/// <summary>A clock set back, during a run or between runs, costs the player no more than the length of what was running.</summary>
public sealed class ClockSetBackTests : IDisposable
{
    private readonly GameServices game = GameServices.Start(Configs(rate: 360, cap: 1000));

    /// <summary>
    /// Looked up on each use and not kept in a field, so that after a relaunch a test speaks to the
    /// game that is running then.
    /// </summary>
    private IHouseController House => game.Get<IHouseController>();

    private IEnumerable<string> Warnings => game.Host.LogEntries
        .Where(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("clock", StringComparison.Ordinal))
        .Select(entry => entry.Message);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUpgradeWithItsBuilderHeldEndsInItsOwnLengthFromThen(bool betweenRuns)
    {
        House.UpgradeRoom(Centre);
        game.Skip(TimeSpan.FromSeconds(30));

        SetClockBack(TimeSpan.FromDays(1), betweenRuns);
        // The 30 seconds already worked do not count: the centre's 120 seconds run again from the
        // new time, so 119 of them still leave it at level 1.
        game.Skip(TimeSpan.FromSeconds(119));
        Assert.Equal(1, HouseController.BaseLevel);
        game.Skip(TimeSpan.FromSeconds(1));

        Assert.Equal((2, 1), (HouseController.BaseLevel, game.Get<IBuildersManager>().FreeBuildersCount));
        // One line for the work, one for the exchange's production.
        Assert.Collection(
            Warnings,
            line => Assert.StartsWith(
                betweenRuns ? "The clock is behind the start of the work on rooms 1:" : "The clock was set back: ", line),
            line => Assert.StartsWith("The clock is behind the last collection in rooms 2:", line));
    }

    [Fact]
    public void AStartBroughtBackDuringARunIsTheOneTheNextRunCountsFrom()
    {
        House.UpgradeRoom(Centre);
        game.Skip(TimeSpan.FromSeconds(60));
        SetClockBack(TimeSpan.FromDays(1), betweenRuns: false);
        game.Skip(TimeSpan.FromSeconds(30));

        game.Relaunch();
        // 30 seconds passed between the set-back and the relaunch, so 90 of the 120 are left. A
        // corrected start that was not saved would still lie a day ahead here, and would bring the
        // warning about work on rooms.
        game.Skip(TimeSpan.FromSeconds(89));
        Assert.Equal(1, HouseController.BaseLevel);
        game.Skip(TimeSpan.FromSeconds(1));

        Assert.Equal(2, HouseController.BaseLevel);
        Assert.DoesNotContain(Warnings, line => line.Contains("work on rooms", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAMonthForwardAndBackAFactoryMakesItsGoodsFromThen(bool betweenRuns)
    {
        game.Host.Time.UtcNow += TimeSpan.FromDays(30);
        game.Host.Step();
        House.CollectResourcesToInventory(Exchange);
        // A month fills the exchange to its cap of 1000, but the 450 credits in hand rise only to
        // 500.
        Assert.Equal(500, game.Count(Credits));

        SetClockBack(TimeSpan.FromDays(30), betweenRuns);
        Assert.Equal(0, Factory(game).GetCountResources().Count);
        game.Skip(TimeSpan.FromHours(1));

        Assert.Equal(360, Factory(game).GetCountResources().Count);
        Assert.Single(Warnings, line => line.Contains("collection in rooms 2", StringComparison.Ordinal));
    }

    private void SetClockBack(TimeSpan by, bool betweenRuns)
    {
        game.Host.Time.UtcNow -= by;
        if (betweenRuns)
        {
            game.Relaunch();
        }
        else
        {
            game.Host.Step();
        }
    }
}
