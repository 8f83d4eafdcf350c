namespace Farhold.Game.Framework.Colouring;

/// <summary>One area of a picture, filled with one colour.</summary>
public sealed class ArreaInfo
{
    /// <summary>The palette colour that fills the area.</summary>
    public int ColorId;

    /// <summary>The column of the area's centre.</summary>
    public int CenterX;

    /// <summary>The row of the area's centre.</summary>
    public int CenterY;

    /// <summary>The area's pixels, each as its row times the picture's width plus its column.</summary>
    public HashSet<int> Coords = [];

    /// <summary>Whether colouring the area pays event currency.</summary>
    public bool GivesEventCurrency;

    /// <summary>Whether the player has coloured it.</summary>
    public bool isColored;
}
