namespace Farhold.Game.Items.Catalogue;

/// <summary>One kind of item, as "items.json" has it. Shared by reference and never changed.</summary>
public sealed class ItemStaticData
{
    /// <summary>The item's id. 0 is the blank record; a negative id stands for a person in a reward list.</summary>
    public int resource_id;

    /// <summary>Phrase key of the title.</summary>
    public string name = "";

    /// <summary>Sprite name of the icon.</summary>
    public string icon = "";

    /// <summary>It appears in chest lists, badges and flying rewards.</summary>
    public bool is_visible;

    /// <summary>What it adds to its wearer's stats.</summary>
    public int plus_hp, plus_power, plus_armor, plus_speed;

    /// <summary>The experience that one of it gives.</summary>
    public int plus_exp;

    /// <summary>It can be opened, by the drop table of the same id.</summary>
    public bool is_chest;

    /// <summary>The name of the chest's animated template.</summary>
    public string chest_prefab = "";

    /// <summary>Its kind.</summary>
    public ItemType item_type;

    /// <summary>Phrase key of the description.</summary>
    public string description = "";

    public ItemStaticData()
    {
    }

    /// <summary>The record that stands for a person's experience in a reward list.</summary>
    public ItemStaticData(int personId) => resource_id = -personId;

    /// <summary>A copy for an item that the catalogue lacks: it has no id, kind or description.</summary>
    public ItemStaticData Clone() => new()
    {
        name = name,
        icon = icon,
        is_visible = is_visible,
        plus_hp = plus_hp,
        plus_power = plus_power,
        plus_armor = plus_armor,
        plus_speed = plus_speed,
        plus_exp = plus_exp,
        is_chest = is_chest,
        chest_prefab = chest_prefab,
    };
}
