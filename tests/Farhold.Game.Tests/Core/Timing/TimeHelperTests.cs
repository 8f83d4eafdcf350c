/*
 * Checks the conversions of TimeHelper: local time to a Unix timestamp and back, clock texts, and
 * Russian dates.
 */
using Farhold.Game.Core.Timing;

namespace Farhold.Game.Tests.Core.Timing;

public sealed class TimeHelperTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void ALocalTimeSurvivesTheTimestampInWinterAndSummer(int month)
    {
        // Summer adds an hour to the zone's two from April to October, so noon UTC is 14:00 local
        // in January and 15:00 in July. A conversion with a fixed offset would fail one of the
        // rows.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 4, 1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 10, 1));
        var now = new DateTime(2030, month, 10, 12, 0, 0, DateTimeKind.Utc);
        using var host = new HeadlessHost(new()
        {
            UtcNow = now,
            LocalZone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(2), "", "", "", [summer]),
        });

        var timestamp = TimeHelper.ConvertToTimestamp(App.Clock.LocalNow);

        Assert.Equal(new DateTimeOffset(now).ToUnixTimeSeconds(), timestamp);
        Assert.Equal(App.Clock.LocalNow, TimeHelper.UnixTimeStampToDateTime(timestamp));
    }

    [Fact]
    public void ClockTextsDropWholeDays()
    {
        // 90,005 seconds are 25 hours and 5 seconds, of which the whole day is dropped. A negative
        // span shows as zero.
        Assert.Equal("01:00:05", TimeHelper.FloatToNiceTime(90_005));
        Assert.Equal("01:02:03", TimeHelper.DateToNiceTime(new TimeSpan(4, 1, 2, 3)));
        Assert.Equal("00:00:00", TimeHelper.DateToNiceTime(TimeSpan.FromSeconds(-5)));
    }

    [Theory]
    [InlineData("05.03.2030")]
    [InlineData("5 марта 2030")]
    public void RussianDatesPutTheDayFirst(string text)
    {
        Assert.True(TimeHelper.TryParseDateTime(text, out var date));
        Assert.Equal(new DateTime(2030, 3, 5), date);
    }
}
