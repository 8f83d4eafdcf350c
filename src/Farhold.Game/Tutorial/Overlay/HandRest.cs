namespace Farhold.Game.Tutorial.Overlay;

/// <summary>
/// Marks the part of a larger target on which the tutorial's finger rests, such as the caption of a card that is pressed as
/// a whole, so that the finger does not hide what the rest of the card shows.
/// </summary>
public sealed class HandRest : Component;
