namespace Farhold.Engine.Hosting;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualTime(DateTime utcNow, TimeZoneInfo? zone = null) : TimeProvider
{
    private long elapsedTicks;

    /// <summary>Setting it is the user changing the date, in either direction: no time elapses.</summary>
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan duration)
    {
        UtcNow += duration;
        elapsedTicks += duration.Ticks;
    }

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => elapsedTicks;
}
