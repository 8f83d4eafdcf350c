using Farhold.Game.Core;

namespace Farhold.Game.Tutorial;

/// <summary>Runs the script, one step at a time. A step starts after the one before it, on a trigger, or on a relaunch.</summary>
public interface ITutorialController : IGameLifeCycle
{
    /// <summary>While disabled, no step starts.</summary>
    void SetEnable(bool isEnable);

    /// <summary>Resumes the step in which the last run ended. Each step is resumed once at most.</summary>
    void ExecuteLastNotFinishedStepIfExist();
}
