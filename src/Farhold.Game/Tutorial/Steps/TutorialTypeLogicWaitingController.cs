using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Steps;

/// <inheritdoc cref="TutorialType.WAITING"/>
public sealed class TutorialTypeLogicWaitingController(ITutorialDynamicData step) : TutorialTypeLogicControllerBase(step);
