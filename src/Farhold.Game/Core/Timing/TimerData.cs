namespace Farhold.Game.Core.Timing;

/// <summary>One timer of the <see cref="TimerManager"/>.</summary>
public sealed class TimerData
{
    /// <summary>The timer's name; several timers may share one.</summary>
    public required string Id { get; init; }

    /// <summary>What runs when the timer is due.</summary>
    public Action? Action { get; set; }

    /// <summary>The deadline, in UTC.</summary>
    public DateTime EndTime { get; set; }

    /// <summary>The length of one round, in seconds.</summary>
    public float Period { get; init; }

    /// <summary>The timer is armed again whenever it fires.</summary>
    public bool Repeat { get; init; }

    /// <summary>A one-shot timer has fired.</summary>
    public bool IsCompleted { get; internal set; }

    /// <summary>Seconds to the deadline; zero or less once it has passed.</summary>
    public float Time => (float)(EndTime - App.Clock.UtcNow).TotalSeconds;

    internal void Arm() => EndTime = App.Clock.UtcNow.AddMilliseconds(Math.Round(Period * 1000.0));
}
