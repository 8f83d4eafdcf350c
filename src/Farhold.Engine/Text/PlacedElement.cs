namespace Farhold.Engine.Text;

/// <summary>An element with its line and the distance of its left edge from the text's anchor, before any shrinking.</summary>
internal readonly record struct PlacedElement(TextElement Element, TextLine Line, float X);
