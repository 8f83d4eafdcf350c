namespace Farhold.Game.Progression.Chapters;

/// <summary>The records of the campaign: its chapters and their battles.</summary>
public static class BattleBrawlDataModel
{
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
}
