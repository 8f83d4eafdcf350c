namespace Farhold.Engine.Drawing;

/// <summary>The margins of a sprite, in its pixels, that keep their size when it is drawn sliced.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
