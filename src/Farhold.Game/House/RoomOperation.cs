namespace Farhold.Game.House;

/// <summary>What is being done with a room. Saves hold the numbers.</summary>
public enum RoomOperation
{
    None = 0,

    /// <summary>Building it, from level 0 to 1.</summary>
    Buy = 1,
    Upgrade = 2,

    /// <summary>Looking at or collecting what it has produced.</summary>
    GetResources = 3,
    Get = 4,
    Speedup = 5,
}
