namespace Farhold.Game.House.Catalogue;

/// <summary>One room, as "rooms.json" has it.</summary>
public sealed class RoomStaticData
{
    /// <summary>A <see cref="RoomId"/>; a record with 0 makes no room.</summary>
    public int room_id;

    /// <summary>Phrase key of the name.</summary>
    public string name = "";

    /// <summary>Phrase key of the description.</summary>
    public string description = "";

    /// <summary>Its template under "Prefabs/Rooms/"; empty for the default one.</summary>
    public string prefab = "";

    /// <summary>Kept for the designers; no rule reads it.</summary>
    public int resource_id;

    /// <summary>Its role in the rules.</summary>
    public RoomType room_type;

    /// <summary>Kept for the designers; no rule reads them.</summary>
    public List<int> storage_id = [], attribute_ids = [];

    /// <summary>What the room does. An entry's position is its attribute index.</summary>
    public List<RoomStaticAttributeData> attributes = [];

    /// <summary>One row for each level, in any order.</summary>
    public List<RoomStaticLevelData> levels = [];

    /// <summary>The buttons shown while it is selected, in order.</summary>
    public List<RoomStaticButtonAction> buttons = [];

    /// <summary>The sound of selecting it; may be empty.</summary>
    public string select_sound = "";

    /// <summary>The first row of that level, if there is one.</summary>
    public RoomStaticLevelData? FindLevel(int level) => levels.Find(row => row.level == level);
}
