namespace Farhold.Game.Persons.Characters;

/// <summary>The way a character faces.</summary>
public enum Side
{
    NONE = 0,
    Right = 1,
    Left = 2,
}
