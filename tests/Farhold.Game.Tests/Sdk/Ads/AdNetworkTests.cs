/*
 * Checks two parts below the ad controller: the rotation that picks the next adapter, and the
 * parser that turns a plug-in's text messages into events.
 */
using Farhold.Game.Sdk.Ads.Networks;

namespace Farhold.Game.Tests.Sdk.Ads;

public sealed class AdNetworkTests
{
    [Fact]
    public void Adapters_take_turns_even_after_one_is_removed()
    {
        FakeAdNetwork a = new(), b = new();
        var fall = new AdFall();
        fall.Add(a);
        fall.Add(b);
        IAdNetwork? Next()
        {
            // The first call gives the first adapter added, and the turn wraps round after the
            // last.
            fall.Next();
            return fall.current;
        }

        Assert.Equal([a, b, a], new[] { Next(), Next(), Next() });
        fall.Remove(b);
        Assert.Same(a, Next());
    }

    /// <summary>
    /// Fields are split at "|" and surplus ones are ignored. The amount is read with a decimal
    /// point and cut to a whole number, so 2.9 gives 2, while "2,9", NaN or a missing currency
    /// raises nothing.
    /// </summary>
    [Theory]
    [InlineData("LOADEDINTER", "loaded")]
    [InlineData("LOADEDINTER|extra", "loaded")]
    [InlineData("REWARDAPPROVEDINFO|2.9|Coins", "2 Coins")]
    [InlineData("REWARDAPPROVEDINFO|2,9|Coins", null)]
    [InlineData("REWARDAPPROVEDINFO|NaN|Coins", null)]
    [InlineData("REWARDAPPROVEDINFO|10", null)]
    [InlineData("SOMETHING", null)]
    public void A_plug_in_message_raises_its_event_when_well_formed(string message, string? expected)
    {
        string? raised = null;
        var events = new AppLovinEvents();
        // Appending shows an event raised twice, and null remains when none is.
        events.OnLoadedInterstitial += () => raised += "loaded";
        events.OnRewardApprovedInfo += (amount, currency) => raised += $"{amount} {currency}";
        events.onAppLovinEventReceived(message);
        Assert.Equal(expected, raised);
    }
}
