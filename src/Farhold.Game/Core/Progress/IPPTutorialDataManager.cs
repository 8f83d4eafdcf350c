namespace Farhold.Game.Core.Progress;

/// <summary>Saved progress of the tutorial. Asking for a step makes its entry when there is none.</summary>
public interface IPPTutorialDataManager : IGameLifeCycle
{
    IReadOnlyList<ITutorialProgressData> AllTutorialsReadOnly { get; }

    /// <summary>-1 for none.</summary>
    int LastStartedTutorialId { get; set; }

    ITutorialProgressData GetTutorialData(int tutorialId);

    void SetTutorialIsStarted(int tutorialId);

    void SetTutorialIsEnded(int tutorialId);
}
