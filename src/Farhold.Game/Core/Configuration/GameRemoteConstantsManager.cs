/*
 * Parses the text of the remote battle constants in Construct and serves the result through
 * read-only properties. They all read through Values, which falls back to defaults while nothing
 * has been constructed. Construct has to run before a battle reads the constants, since the
 * default tact length is 0 and the default spawn lists are empty.
 */
using Farhold.Game.Battle.Engine.Steps;

namespace Farhold.Game.Core.Configuration;

/// <inheritdoc cref="IGameRemoteConstantsManager"/>
public sealed class GameRemoteConstantsManager : IGameRemoteConstantsManager
{
    private GameConstantsDataModel.GameRemoteConstants? remoteConstants;

    public int TickPeriodMs => Values.TickPeriodMs;

    public GameConstantsDataModel.BattleLevelSpawnPoint BattleSpawnPoints => Values.BattleLevelSpawnPoints;

    public BattleTactStepControllerAbstract.ProcessingGlobalTactColdownType BattleGlobalTactColdownMode =>
        (BattleTactStepControllerAbstract.ProcessingGlobalTactColdownType)Values.BattleGlobalTactColdownMode;

    public int BattleGlobalTactColdownTimeMs => Values.BattleGlobalTactColdownTimeMs;

    private GameConstantsDataModel.GameRemoteConstants Values
    {
        get
        {
            if (remoteConstants is null)
            {
                App.Log.Error("GameConstantsManager.Construct(): RemoteConstants = NULL!");
            }

            // Before Construct the fallback is not stored, so each read logs the error again and
            // gets a fresh object.
            return remoteConstants ?? new();
        }
    }

    public void Construct(string? textConfig)
    {
        // The parse writes straight into the field, so a failed one also discards the earlier
        // constants; the defaults set below keep Values from finding null.
        if (!Json.TryParse(textConfig, out remoteConstants))
        {
            remoteConstants = new();
            App.Log.Error(string.IsNullOrWhiteSpace(textConfig)
                ? "GameConstantsManager.Construct(): Текст конфига отсутствует!"
                : $"{Constants.ConfigNames.ConstantsRemote} is malformed; the defaults are used.");
        }
        else if (remoteConstants.BattleLevelSpawnPoints is not { PlayerUnitsPosPix: not null, EnemyUnitsPosPix: not null } points
            || points.PlayerUnitsPosPix.Contains(null!) || points.EnemyUnitsPosPix.Contains(null!))
        {
            // A battle could not place its units on a null; the other constants stay as the text gives them.
            remoteConstants.BattleLevelSpawnPoints = new();
            App.Log.Error($"{Constants.ConfigNames.ConstantsRemote} has null spawn points; there are none.");
        }
    }
}
