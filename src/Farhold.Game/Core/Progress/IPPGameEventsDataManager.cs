namespace Farhold.Game.Core.Progress;

/// <summary>Saved runs of the timed game events. Asking for an event makes its entry when there is none.</summary>
public interface IPPGameEventsDataManager : IGameLifeCycle
{
    IGameEventProgressData GetProgress(int id);

    void SetStart(int id, DateTime startDate);

    void SetEnd(int id, DateTime endDate);

    void SetActive(int id, bool value);

    void DeleteProgress(int id);
}
