namespace Farhold.Game.House.Attributes;

/// <summary>How many times faster the room makes treatment.</summary>
public interface IRoomHospitalHealthBoostAttributeComponent : IRoomAttributeComponent
{
    int GetHealthBoost();
}
