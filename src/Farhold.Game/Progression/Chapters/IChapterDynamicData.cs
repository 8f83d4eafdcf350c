namespace Farhold.Game.Progression.Chapters;

/// <summary>The player's progress in one chapter.</summary>
public interface IChapterDynamicData
{
    /// <summary>The chapter is unlocked.</summary>
    bool IsAvailable { get; }

    /// <summary>Its last battle has been won.</summary>
    bool IsCompleted { get; }

    /// <summary>The stars of all its battles.</summary>
    int StarsCount { get; }

    bool IsRewardGiven { get; }

    /// <summary>In play order.</summary>
    IReadOnlyList<IBattleBrawlDynamicData> Battles { get; }

    BattleBrawlDataModel.ChapterComplexStaticData StaticData { get; }
}
