namespace Farhold.Game.Tutorial.Actions;

/// <summary>Something that a step does to the game. Both stops are called even if the starts never were.</summary>
public interface ITutorialActionLogicController
{
    /// <summary>What the step was waiting for has happened.</summary>
    event Action? OnNeedFinishStep;

    /// <param name="isFirstExecution">False when the step is resumed after a relaunch.</param>
    void StartExecution(bool isFirstExecution);

    void StopExecution();

    /// <summary>Begins what lasts as long as the step, once all of its actions have started.</summary>
    void StartContinuousActivity();

    void StopContinuousActivity();
}
