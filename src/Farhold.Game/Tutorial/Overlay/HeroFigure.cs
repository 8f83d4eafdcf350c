namespace Farhold.Game.Tutorial.Overlay;

/// <summary>
/// Marks where a screen shows a hero's whole figure, as the hero screen's pedestal does. A full-screen step whose speaker is that
/// hero does not draw her a second time over it: the figure on the screen speaks, under the phrase.
/// </summary>
public sealed class HeroFigure : Component
{
    /// <summary>The name of the hero's large portrait, as a tutorial's speaker is shown with; null while no hero stands there.</summary>
    public string? Portrait { get; set; }
}
