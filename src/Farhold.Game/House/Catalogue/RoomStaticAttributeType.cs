namespace Farhold.Game.House.Catalogue;

/// <summary>What the value of a room's attribute means.</summary>
public enum RoomStaticAttributeType
{
    None = 0,

    /// <summary>Items produced in an hour.</summary>
    Fabric = 1,

    /// <summary>The most that the room's factory holds before it is emptied.</summary>
    MaxCapacity = 2,

    /// <summary>Storage added to the outpost.</summary>
    BonusCapacity = 3,

    /// <summary>The highest level of one type of person.</summary>
    MaxLevelPerson = 4,

    /// <summary>The divisor of treatment time.</summary>
    HospitalBoost = 5,
}
