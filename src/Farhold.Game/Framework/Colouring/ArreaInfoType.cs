namespace Farhold.Game.Framework.Colouring;

/// <summary>What the areas of a picture stand for.</summary>
public enum ArreaInfoType
{
    Lines = 0,
    Arreas = 1,
}
