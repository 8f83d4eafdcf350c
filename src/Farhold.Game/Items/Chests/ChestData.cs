namespace Farhold.Game.Items.Chests;

/// <summary>What one kind of chest can drop.</summary>
public sealed class ChestData
{
    /// <summary>The chest's item id.</summary>
    public int chest_id;

    /// <summary>Sprite name of the picture on its card in the item finder; empty for the item's own icon.</summary>
    public string banner_icon = "";

    /// <summary>Name of an offer banner, which that card then shows in place of the picture.</summary>
    public string banner_prefab = "";

    /// <summary>The drop rows.</summary>
    public List<ChestDataItem> items = [];
}
