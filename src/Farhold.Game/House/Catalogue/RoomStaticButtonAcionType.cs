namespace Farhold.Game.House.Catalogue;

/// <summary>What a button of a selected room does.</summary>
public enum RoomStaticButtonAcionType
{
    None = 0,
    Info = 1,
    Map = 2,
    Persons = 3,
    Speedup = 100,
    Collect = 101,
    Deselect = 102,
}
