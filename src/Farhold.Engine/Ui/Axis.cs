namespace Farhold.Engine.Ui;

/// <summary>A direction on the screen. Its value is the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
