namespace Farhold.Game.House.Rooms;

/// <summary>The live rooms of the outpost.</summary>
public interface IHouseModel
{
    List<IRoomDynamicData> Rooms { get; }
}

/// <inheritdoc cref="IHouseModel"/>
public sealed class HouseModel(List<IRoomDynamicData> rooms) : IHouseModel
{
    public HouseModel()
        : this([])
    {
    }

    public List<IRoomDynamicData> Rooms => rooms;
}
