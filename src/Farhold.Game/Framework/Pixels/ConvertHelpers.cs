namespace Farhold.Game.Framework.Pixels;

/// <summary>Colour grids of the size of a picture.</summary>
public static class ConvertHelpers
{
    /// <summary>The side of a picture in pixels.</summary>
    public const int defaultwidth = 2048;

    public static Color[,] GenerateBlankPic() => new Color[defaultwidth, defaultwidth];

    /// <summary>Transparent too: a picture gets its white only when it is written to a file.</summary>
    public static Color[,] GenerateWhitePic() => GenerateBlankPic();
}
