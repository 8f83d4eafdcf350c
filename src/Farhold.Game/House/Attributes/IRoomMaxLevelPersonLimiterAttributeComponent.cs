namespace Farhold.Game.House.Attributes;

/// <summary>The level cap of one type of person; its value is the highest level allowed.</summary>
public interface IRoomMaxLevelPersonLimiterAttributeComponent : IRoomAttributeComponent
{
    int GetPersonType();

    /// <summary>The lowest room level that lets a person pass this level; 1 when none does.</summary>
    int GetRoomLevel(int personLevel);
}
