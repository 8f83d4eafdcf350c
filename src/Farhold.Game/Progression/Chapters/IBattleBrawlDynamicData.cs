namespace Farhold.Game.Progression.Chapters;

/// <summary>The player's progress in one battle.</summary>
public interface IBattleBrawlDynamicData
{
    /// <summary>The battle is unlocked.</summary>
    bool IsAvailable { get; }

    /// <summary>Carried by the save and never set: a battle is won once it has a star.</summary>
    bool IsCompleted { get; }

    /// <summary>The best result, from 0 (never won) to 3.</summary>
    int StarsCount { get; }

    /// <summary>Raids left in the present period.</summary>
    int RaidAvailableCount { get; }

    bool IsRaidPeriodStarted { get; }

    /// <summary>The start of the running or the last raid period, in UTC.</summary>
    DateTime StartRaidPeriodDate { get; }

    BattleBrawlDataModel.BattleStaticData StaticData { get; }
}
