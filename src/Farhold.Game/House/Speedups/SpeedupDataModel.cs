namespace Farhold.Game.House.Speedups;

/// <summary>The root of "speedups.json".</summary>
public sealed class SpeedupDataModel
{
    /// <summary>The price steps, in any order.</summary>
    public List<SpeedupData> speedups = [];
}
