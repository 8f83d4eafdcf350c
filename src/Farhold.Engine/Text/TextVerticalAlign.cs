namespace Farhold.Engine.Text;

/// <summary>Where a text lies between the top and the bottom of its rectangle.</summary>
public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}
