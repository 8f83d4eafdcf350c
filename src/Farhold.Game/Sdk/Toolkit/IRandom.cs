namespace Farhold.Game.Sdk.Toolkit;

/// <summary>An element of a weighted choice.</summary>
public interface IRandom
{
    /// <summary>The element's weight.</summary>
    float ReturnChance { get; }
}
