using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.Flow.BattleController;

namespace Farhold.Game.Battle.Engine.Tacts;

/// <summary>Turns start units into tacts: live, one for each tact length that passes, or all at once.</summary>
public interface IBattleProcessController
{
    /// <summary>Each tact of the live run.</summary>
    event Action<BattleTactData>? OnProcessedTact;

    void SetTickDuration(int duration_ms);

    /// <summary>The whole battle, up to the tact that has a winner or to the limit. It leaves a live run alone.</summary>
    List<BattleTactData> GetAllTactsData(List<BattleUnitDynamicData> unitsDataSource);

    /// <summary>Starts the live run, which goes on until <see cref="Stop"/>, winner or not.</summary>
    void StartProcessTacts(List<BattleUnitDynamicData> unitsDataSource);

    /// <summary>Holds the live run, or lets it go on; no tact is computed while it is held.</summary>
    void Pause(bool isPaused);

    void Stop();

    /// <summary>Arms the requested ultimates, each of which fires once, as soon as it can.</summary>
    void ApplyExternalTactModifiers(List<ExternalTactDataModifier> requests);
}
