namespace Farhold.Engine.Text;

/// <summary>Where each line of a text lies across its rectangle.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
