namespace Farhold.Game.House.Catalogue;

/// <summary>One level of a room: the price of reaching it, and what the room gives while it stands there.</summary>
public sealed class RoomStaticLevelData
{
    /// <summary>The level; 1 is the build.</summary>
    public int level;

    /// <summary>The item paid.</summary>
    public int upgrade_item_id;

    /// <summary>How much of it.</summary>
    public int upgrade_cost;

    /// <summary>How long the work takes.</summary>
    public int upgrade_duration_sec;

    /// <summary>The lowest base level at which the work may start.</summary>
    public int base_level_require;

    /// <summary>The value of each attribute, by attribute index.</summary>
    public List<int> attributes_values = [];
}
