using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Progression.Chapters;

/// <summary>The campaign as "battles.json" describes it.</summary>
public interface IChaptersComplexStaticDataManager
{
    /// <summary>The chapters that can be reached from chapter 1, in play order.</summary>
    IReadOnlyList<ChapterComplexStaticData> ChaptersComplexReadOnly { get; }

    /// <summary>Every battle in file order, also those that no chapter reaches.</summary>
    IReadOnlyList<BattleStaticData> BattlesReadOnly { get; }

    void Construct(string textConfig);

    /// <summary>Logs an error for an unknown id.</summary>
    BattleStaticData? GetBattleInfo(int battleId);
}
