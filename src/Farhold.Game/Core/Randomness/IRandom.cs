namespace Farhold.Game.Core.Randomness;

/// <summary>A candidate of a weighted choice.</summary>
public interface IRandom
{
    /// <summary>The weight, relative to the other candidates.</summary>
    float ReturnChance { get; }
}
