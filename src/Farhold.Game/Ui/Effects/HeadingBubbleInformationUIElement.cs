namespace Farhold.Game.Ui.Effects;

/// <summary>A short notice under a heading.</summary>
public sealed class HeadingBubbleInformationUIElement : BubbleInformationUIElement
{
    public required Label heading { get; init; }

    public void SetHeading(string text) => heading.Text = text;
}
