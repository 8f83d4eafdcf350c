namespace Farhold.Game.Core.Progress;

/// <summary>The saved battle line-up.</summary>
public interface IPPBattlePrepareDataManager : IGameLifeCycle
{
    IBattlePrepareProgressData? GetPrepareDataPerson(int personId);

    IBattlePrepareProgressData? GetPrepareDataPosition(int positionNum);

    List<IBattlePrepareProgressData> GetAllData();

    /// <summary>Moves nobody off the position: clear it first.</summary>
    void SetPersonToPosition(int personId, int positionNum);

    void ClearPosition(int positionNum);

    void ClearPerson(int personId);
}
