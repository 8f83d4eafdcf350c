namespace Farhold.Game.Framework.Colouring;

/// <summary>Scales the areas of a picture.</summary>
public static class ArreaListExtension
{
    /// <summary>Shrinks every area by the whole number of times that the new width fits into the old, on both axes.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The new width is not between 1 and the old one.</exception>
    public static void Resize(this ArreaList picture, int currentWidth, int currentHeight, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, currentWidth);
        var factor = currentWidth / width;
        foreach (var area in picture.Arreas)
        {
            area.Coords = [.. area.Coords.Select(index => index / currentWidth / factor * width + index % currentWidth / factor)];
        }
    }
}
