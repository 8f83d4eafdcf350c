/*
 * Checks both duration formats on the same seconds.
 */
using Farhold.Game.Core.Timing;
using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Tests.Core.Timing;

public sealed class DurationTextTests
{
    [Fact]
    public void ADurationShowsItsTwoLargestUnitsInThePlayersLanguage()
    {
        using var game = GameServices.Start();
        // 104,590 is 1 day, 5 hours and 190 seconds, and the rest is cut. A zero second unit is
        // dropped by ToGoodTimeText but kept by TimerToNiceString.
        int[] seconds = [104_590, 86_400, 9015, 3605, 303, 0, -65];

        LOC.instance!.ChangeLanguage("ru");
        Assert.Equal(["1д 5ч ", "1д ", "2ч 30м ", "1ч ", "5м 3с ", "", "-5с "], seconds.Select(count => count.ToGoodTimeText()));

        LOC.instance.ChangeLanguage("en");
        Assert.Equal("2h 30m ", 9015.ToGoodTimeText());
        Assert.Equal(
            ["1d:5h", "1d:0h", "2h:30m", "1h:0m", "5m:3s", "0s"],
            seconds[..^1].Select(count => GameTimer.TimerToNiceString(count)));
    }
}
