namespace Farhold.Game.House.Catalogue;

/// <summary>One thing that a room does; its values are in the level rows.</summary>
public sealed class RoomStaticAttributeData
{
    /// <summary>The kind of storage that a capacity bonus adds to.</summary>
    public int room_attribute_id;

    /// <summary>Phrase key of the label.</summary>
    public string name = "";

    /// <summary>Sprite name of the icon.</summary>
    public string icon = "";

    /// <summary>What its value means.</summary>
    public RoomStaticAttributeType type;

    /// <summary>The item produced or capped, or the type of person whose level is capped.</summary>
    public int parameter;

    /// <summary>Kept for the designers; no rule reads it.</summary>
    public string postfix = "";
}
