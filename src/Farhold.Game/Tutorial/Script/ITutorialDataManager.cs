using Farhold.Game.Core;

namespace Farhold.Game.Tutorial.Script;

/// <summary>Joins each step with its saved progress. Every change is saved at once.</summary>
public interface ITutorialDataManager : IGameLifeCycle
{
    /// <summary>A snapshot, in file order.</summary>
    IReadOnlyList<ITutorialDynamicData> AllTutorialsReadOnly { get; }

    /// <summary>-1 on a new save.</summary>
    int LastStartedTutorialId { get; set; }

    ITutorialDynamicData? GetTutorialById(int tutorialId);

    /// <summary>The first step that was started and has not ended.</summary>
    ITutorialDynamicData? GetCurrentTutorial();

    /// <summary>An id that names no step changes nothing.</summary>
    void SetTutorialStarted(int tutorialId);

    /// <inheritdoc cref="SetTutorialStarted"/>
    void SetTutorialEnded(int tutorialId);
}
