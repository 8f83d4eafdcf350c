namespace Farhold.Game.House.Speedups;

/// <summary>One step in the price of finishing work at once.</summary>
public sealed class SpeedupData
{
    /// <summary>The step applies with at most this long left.</summary>
    public int duration_sec;

    /// <summary>The item paid.</summary>
    public int item_id;

    /// <summary>How much of it; 0 or less is free.</summary>
    public int item_count;
}
