namespace Farhold.Game.House.Catalogue;

/// <summary>A room's role in the rules.</summary>
public enum RoomType
{
    None = 0,

    /// <summary>Its level is the base level, which builds and upgrades require.</summary>
    MainBase = 1,
}
