namespace Farhold.Game.Items.Catalogue;

/// <summary>The kind of an item.</summary>
public enum ItemType
{
    Unknow = 0,
    Resource = 1,
    Equipment = 2,
    Chest = 3,
    Chips = 4,
}
