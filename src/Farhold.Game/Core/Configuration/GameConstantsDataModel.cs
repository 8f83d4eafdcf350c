namespace Farhold.Game.Core.Configuration;

/// <summary>The records of "ConstantsRemote.json".</summary>
public static class GameConstantsDataModel
{
    /// <summary>The constants that every battle runs on.</summary>
    public sealed class GameRemoteConstants
    {
        /// <summary>The length of one tact in milliseconds.</summary>
        public int TickPeriodMs;

        /// <summary>Where the two teams stand when a battle begins.</summary>
        public BattleLevelSpawnPoint BattleLevelSpawnPoints = new();

        /// <summary>
        /// Whose timers keep running during a global cooldown: all 0, nobody 1, the caster 2, the caster's team 3.
        /// </summary>
        public int BattleGlobalTactColdownMode;

        /// <summary>The global cooldown that an ability gives its caster, in milliseconds.</summary>
        public int BattleGlobalTactColdownTimeMs;
    }

    /// <summary>The spawn points of both teams. A point's index is its position id.</summary>
    public sealed class BattleLevelSpawnPoint
    {
        /// <summary>The points of the player's team.</summary>
        public List<PosV2> PlayerUnitsPosPix = [];

        /// <summary>The points of the enemy team.</summary>
        public List<PosV2> EnemyUnitsPosPix = [];

        public List<Vector2> PlayerUnitsPosV2Pix => PlayerUnitsPosPix.ConvertAll(point => point.Value);

        public List<Vector2> EnemyUnitsPosV2Pix => EnemyUnitsPosPix.ConvertAll(point => point.Value);
    }

    /// <summary>A point of the battlefield.</summary>
    public sealed class PosV2
    {
        /// <summary>Pixels to the right.</summary>
        public float XPix;

        /// <summary>Pixels upwards.</summary>
        public float YPix;

        public Vector2 Value => new(XPix, YPix);
    }
}
