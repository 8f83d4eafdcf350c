namespace Farhold.Game.House.Attributes;

/// <summary>Storage that the room adds to the outpost.</summary>
public interface IRoomAddedMaxLimitAttributeComponent : IRoomAttributeComponent
{
    int GetAddedMaxLimit();
}
