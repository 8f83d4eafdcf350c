namespace Farhold.Game.House.Attributes;

/// <summary>The most that the room's factory of the same item holds.</summary>
public interface IRoomLimitFactoryAttributeComponent : IRoomAttributeComponent
{
    int GetLimit();
}
