using Farhold.Game.Progression.Chapters;
using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Battle.Engine.Raids;

/// <summary>What the screens say about a battle's raids.</summary>
public static class RaidQueries
{
    extension(IBattleBrawlDynamicData battle)
    {
        /// <summary>When the attempts come back, in UTC; null while none has been used.</summary>
        public DateTime? RaidsReturnAt => battle.IsRaidPeriodStarted
            ? battle.StartRaidPeriodDate.AddHours(ChapterAndBattleController.RAID_PERION_HOURS)
            : null;

        public string RaidAttemptsText =>
            string.Format(LOC._("Попыток: {0}/{1}"), battle.RaidAvailableCount, battle.StaticData.raid_daily_count);
    }
}
