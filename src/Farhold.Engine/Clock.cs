namespace Farhold.Engine;

/// <summary>The date, and the time of frames. Durations are in seconds.</summary>
public sealed class Clock(TimeProvider source)
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hitch does not make everything jump.</summary>
    public const float MaxDeltaTime = 1f / 3f;

    private readonly long startedAt = source.GetTimestamp();
    private double time;
    private double unscaledTime;
    private double fixedTime;

    public DateTime UtcNow => source.GetUtcNow().UtcDateTime;

    public DateTime LocalNow => ToLocal(UtcNow);

    public TimeZoneInfo LocalZone => source.LocalTimeZone;

    public int FrameCount { get; private set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>The length of this frame, multiplied by <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>The sum of every frame's <see cref="DeltaTime"/>.</summary>
    public float Time => (float)time;

    public float UnscaledTime => (float)unscaledTime;

    /// <summary>Time since launch. It runs on within a frame and through a pause, and ignores changes of the date.</summary>
    public double RealTime => source.GetElapsedTime(startedAt).TotalSeconds;

    internal double PreciseTime => time;

    public DateTime ToLocal(DateTime utc) =>
        Shift(utc, LocalZone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), DateTimeKind.Local);

    /// <summary>Reads a date that is not already UTC as a time of <see cref="LocalZone"/>.</summary>
    public DateTime ToUtc(DateTime date) => date.Kind == DateTimeKind.Utc
        ? date
        : Shift(date, -LocalZone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    internal void BeginFrame(float elapsedSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(elapsedSeconds, 0f, MaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        unscaledTime += UnscaledDeltaTime;
        time += DeltaTime;
    }

    internal bool TakeFixedStep()
    {
        if (fixedTime + FixedDeltaTime > time)
        {
            return false;
        }

        fixedTime += FixedDeltaTime;
        return true;
    }

    private static DateTime Shift(DateTime date, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(date.Ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}
