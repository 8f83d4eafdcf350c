using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Steps;

/// <summary>One run of one step.</summary>
public interface ITutorialStepController
{
    /// <summary>The step ended by itself. Raised once at most, and never after <see cref="StopExecution"/>.</summary>
    event Action? OnComplited;

    ITutorialDynamicData DynamicData { get; }

    /// <param name="isFirstExecution">False when the step is resumed after a relaunch.</param>
    void StartExecution(bool isFirstExecution);

    void StopExecution();
}
