using Farhold.Game.Battle.Engine.Steps;

namespace Farhold.Game.Core.Configuration;

/// <summary>The battle constants of "ConstantsRemote.json".</summary>
public interface IGameRemoteConstantsManager
{
    /// <summary>The length of one battle tact.</summary>
    int TickPeriodMs { get; }

    GameConstantsDataModel.BattleLevelSpawnPoint BattleSpawnPoints { get; }

    BattleTactStepControllerAbstract.ProcessingGlobalTactColdownType BattleGlobalTactColdownMode { get; }

    int BattleGlobalTactColdownTimeMs { get; }

    void Construct(string? textConfig);
}
