using Farhold.Game.Tutorial.Script;

namespace Farhold.Game.Tutorial.Steps;

/// <inheritdoc cref="TutorialType.MARKER"/>
public sealed class TutorialTypeLogicMarkerController(ITutorialDynamicData step) : TutorialTypeLogicOverlayController(step);
