namespace Farhold.Engine.Text;

/// <summary>A rim around the letters of a text; the default is none.</summary>
/// <param name="Color">The colour of the rim.</param>
/// <param name="Width">How far the rim reaches beyond the letters, in the units of the font size.</param>
public readonly record struct TextOutline(Color Color, float Width);
