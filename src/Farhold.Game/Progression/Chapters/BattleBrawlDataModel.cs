namespace Farhold.Game.Progression.Chapters;

/// <summary>The records of the campaign: its chapters and their battles.</summary>
public static class BattleBrawlDataModel
{
    /// <summary>The whole of "battles.json".</summary>
    public sealed class ChaptersAndBattleBrawlsStaticData
    {
        /// <summary>Every chapter, in any order.</summary>
        public List<ChapterStaticData> chapters = [];

        /// <summary>The battles of all chapters, in any order.</summary>
        public List<BattleStaticData> battles = [];
    }

    /// <summary>One chapter of "battles.json".</summary>
    public sealed class ChapterStaticData
    {
        /// <summary>The campaign begins with chapter 1.</summary>
        public int chapter_id;

        /// <summary>Phrase key of the name.</summary>
        public string name = "";

        /// <summary>The battle that opens with the chapter.</summary>
        public int first_battle_id;

        /// <summary>The name of its point on the map.</summary>
        public string point_name = "";

        /// <summary>The chapter that completing this one opens; negative for the last one.</summary>
        public int next_chapter_id;

        /// <summary>Given once, for completing the chapter.</summary>
        public List<RewardChapterStaticData> rewards = [];
    }

    /// <summary>One reward of a chapter.</summary>
    public sealed class RewardChapterStaticData
    {
        /// <summary>The item given.</summary>
        public int item_id;

        /// <summary>How many.</summary>
        public int count;
    }

    /// <summary>One battle of "battles.json".</summary>
    public sealed class BattleStaticData
    {
        /// <summary>Unique over all chapters.</summary>
        public int battle_id;

        /// <summary>Its picture in the battles list.</summary>
        public string icon = "";

        /// <summary>Phrase key of the name.</summary>
        public string name = "";

        /// <summary>Phrase key of the description.</summary>
        public string description = "";

        /// <summary>The battle that the first win opens; negative for the last one of a chapter.</summary>
        public int next_battle_id;

        /// <summary>Energy spent when the battle ends, won or lost.</summary>
        public int cost;

        /// <summary>Energy spent on one raid.</summary>
        public int raid_cost;

        /// <summary>Raids allowed in each period of 24 hours.</summary>
        public int raid_daily_count;

        /// <summary>The enemy team.</summary>
        public List<EnemyBattleStaticData> enemies = [];

        /// <summary>Rolled one by one on every win and every raid.</summary>
        public List<RewardBattleStaticData> rewards = [];

        /// <summary>Experience for each person of the winning player's team.</summary>
        public int exp;

        /// <summary>The backdrop's template name.</summary>
        public string back_prefab = "";
    }

    /// <summary>One member of an enemy team.</summary>
    public sealed class EnemyBattleStaticData
    {
        /// <summary>The battle that it belongs to; informative.</summary>
        public int battle_id;

        /// <summary>The person.</summary>
        public int pers_id;

        /// <summary>Its level.</summary>
        public int pers_level;

        /// <summary>The stars and the rank on its card. It fights with one star at rank 1 all the same.</summary>
        public int pers_star, pers_rank;
    }

    /// <summary>One reward roll of a battle.</summary>
    public sealed class RewardBattleStaticData
    {
        /// <summary>The battle that it belongs to; informative.</summary>
        public int battle_id;

        /// <summary>The item given.</summary>
        public int item_id;

        /// <summary>How many.</summary>
        public int count;

        /// <summary>The probability, from 0 to 1.</summary>
        public double chance;
    }

    /// <summary>A chapter joined with its battles.</summary>
    public sealed class ChapterComplexStaticData(ChapterStaticData chapter, List<BattleStaticData> battles)
    {
        /// <inheritdoc cref="ChapterStaticData.chapter_id"/>
        public readonly int chapter_id = chapter.chapter_id;

        /// <inheritdoc cref="ChapterStaticData.name"/>
        public readonly string name = chapter.name;

        /// <inheritdoc cref="ChapterStaticData.point_name"/>
        public readonly string point_name = chapter.point_name;

        /// <inheritdoc cref="ChapterStaticData.next_chapter_id"/>
        public readonly int next_chapter_id = chapter.next_chapter_id;

        /// <inheritdoc cref="ChapterStaticData.rewards"/>
        public readonly List<RewardChapterStaticData> rewards = chapter.rewards;

        /// <summary>In play order.</summary>
        public readonly List<BattleStaticData> battlesInOrder = battles;
    }

    /// <inheritdoc cref="IBattleBrawlDynamicData"/>
    public sealed class BattleBrawlDynamicData(BattleStaticData staticData) : IBattleBrawlDynamicData
    {
        public bool IsAvailable { get; set; }

        public bool IsCompleted { get; set; }

        public int StarsCount { get; set; }

        public int RaidAvailableCount { get; set; } = staticData.raid_daily_count;

        public bool IsRaidPeriodStarted { get; set; }

        public DateTime StartRaidPeriodDate { get; set; } = App.Clock.UtcNow;

        public BattleStaticData StaticData { get; } = staticData;
    }

    /// <inheritdoc cref="IChapterDynamicData"/>
    public sealed class ChapterDynamicData(ChapterComplexStaticData staticData, IReadOnlyList<IBattleBrawlDynamicData> battles)
        : IChapterDynamicData
    {
        public bool IsAvailable { get; set; }

        public bool IsCompleted { get; set; }

        public int StarsCount => Battles.Sum(battle => battle.StarsCount);

        public bool IsRewardGiven { get; set; }

        public IReadOnlyList<IBattleBrawlDynamicData> Battles { get; } = battles;

        public ChapterComplexStaticData StaticData { get; } = staticData;
    }
}
