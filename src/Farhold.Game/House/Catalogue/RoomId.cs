namespace Farhold.Game.House.Catalogue;

/// <summary>The rooms of the outpost. Data and saves hold the numbers.</summary>
public enum RoomId
{
    None = 0,
    CommandCenter = 1,
    Exchange = 2,
    Servers = 3,
    Workshop = 4,
    BattaryStorage = 5,
    Hospital = 6,
    Residential = 7,
    NanoFarm = 12,
    Depot = 13,
    Arena = 14,
}
