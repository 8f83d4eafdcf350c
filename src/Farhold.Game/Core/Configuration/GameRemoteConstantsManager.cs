using Farhold.Game.Battle.Engine.Steps;

namespace Farhold.Game.Core.Configuration;

/// <inheritdoc cref="IGameRemoteConstantsManager"/>
public sealed class GameRemoteConstantsManager : IGameRemoteConstantsManager
{
    private GameConstantsDataModel.GameRemoteConstants? remoteConstants;

    public int TickPeriodMs => Values.TickPeriodMs;

    public GameConstantsDataModel.BattleLevelSpawnPoint BattleSpawnPoints => Values.BattleLevelSpawnPoints ??= new();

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

            return remoteConstants ?? new();
        }
    }

    public void Construct(string? textConfig)
    {
        if (!Json.TryParse(textConfig, out remoteConstants))
        {
            remoteConstants = new();
            App.Log.Error(string.IsNullOrWhiteSpace(textConfig)
                ? "GameConstantsManager.Construct(): Текст конфига отсутствует!"
                : $"{Constants.ConfigNames.ConstantsRemote} is malformed; the defaults are used.");
        }
    }
}
