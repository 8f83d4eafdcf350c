namespace Farhold.Game.Tutorial.Overlay;

/// <summary>
/// Marks a picture that the tutorial's glove and card leave in sight, as they do words, such as the icon that shows a hero's
/// ultimate ready on the card that the lesson points at.
/// </summary>
public sealed class KeptInSight : Component;
