namespace Farhold.Game.Tutorial.Steps;

/// <summary>What a step shows while it runs.</summary>
public interface ITutorialTypeLogicController
{
    /// <summary>The player is done with it.</summary>
    event Action? OnNeedFinishStep;

    void StartExecution();

    /// <summary>Takes away what is still shown. It is called even if the start never was.</summary>
    void StopExecution();
}
