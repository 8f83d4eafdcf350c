namespace Farhold.Game.Core.Timing;

/// <summary>The day clock, which follows the UTC date.</summary>
public interface ITimeManager : IGameLifeCycle
{
    /// <summary>Raised when the date changes during play.</summary>
    Action? OnNewDay { get; set; }

    /// <summary>This run is on a later day than the one before. Once true, it stays true for the run.</summary>
    bool IsNewDay { get; }

    /// <summary>Time to the next UTC midnight, as of the last tick; zero before the first.</summary>
    TimeSpan TimeToNextDay { get; }
}
