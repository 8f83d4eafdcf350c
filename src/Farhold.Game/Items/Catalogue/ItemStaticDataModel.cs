namespace Farhold.Game.Items.Catalogue;

/// <summary>The root of "items.json".</summary>
public sealed class ItemStaticDataModel
{
    /// <summary>Every item, the blank record with id 0 among them.</summary>
    public List<ItemStaticData> items = [];
}
