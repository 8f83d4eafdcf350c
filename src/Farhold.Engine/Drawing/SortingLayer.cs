namespace Farhold.Engine.Drawing;

/// <summary>The planes of the world, back to front.</summary>
public enum SortingLayer
{
    Background,
    Default,
    Persons,
    Effects,
    Interface,
}
