namespace Farhold.Game.House.Builders;

/// <summary>Counts the builders at work. How many there are is the inventory's count of the builder item.</summary>
public interface IBuildersManager
{
    /// <summary>Negative when fewer are owned than are at work.</summary>
    int FreeBuildersCount { get; }

    /// <summary>Takes a builder, if one is free.</summary>
    bool UseBuilder();

    bool IsBuilderAvailable();

    void ReleaseBuilder();

    /// <summary>The room whose running work is cheapest to finish, or -1. The first of equals wins.</summary>
    int GetRoomWithCheapestUpgrade();
}
