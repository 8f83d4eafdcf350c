using Farhold.Game.Core.Randomness;

namespace Farhold.Game.Items.Chests;

/// <summary>One row of a drop table.</summary>
public sealed class ChestDataItem : IRandom
{
    /// <summary>The <see cref="group"/> of the rows that are rolled each on its own.</summary>
    public const int Ungrouped = 0;

    /// <summary>The item that drops. A chest is opened on the spot.</summary>
    public int item_id;

    /// <summary>The range of the count. In practice the maximum drops only when it equals the minimum.</summary>
    public int min_count, max_count;

    /// <summary>In group 0 the probability of the drop, from 0 to 1; in any other group the row's weight.</summary>
    public float chance;

    /// <summary>Of the rows that share a number other than 0, exactly one drops.</summary>
    public int group;

    float IRandom.ReturnChance => chance;
}
