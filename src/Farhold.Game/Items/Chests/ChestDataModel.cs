namespace Farhold.Game.Items.Chests;

/// <summary>The root of "chests.json".</summary>
public sealed class ChestDataModel
{
    /// <summary>The drop table of every chest.</summary>
    public List<ChestData> chests = [];
}
