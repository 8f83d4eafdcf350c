using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Steps;

/// <inheritdoc cref="TutorialType.CENTER"/>
public sealed class TutorialTypeLogicCenterController(ITutorialDynamicData step) : TutorialTypeLogicOverlayController(step);
