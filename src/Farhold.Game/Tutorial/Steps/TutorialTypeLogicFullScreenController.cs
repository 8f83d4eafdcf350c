using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Steps;

/// <inheritdoc cref="TutorialType.FULLSCREEN"/>
public sealed class TutorialTypeLogicFullScreenController(ITutorialDynamicData step) : TutorialTypeLogicOverlayController(step);
