namespace Farhold.Game.Items.Catalogue;

/// <summary>The catalogue of every kind of item.</summary>
public interface IItemStaticDataManager
{
    IReadOnlyList<ItemStaticData> ItemsReadOnly { get; }

    /// <summary>Reads the text of "items.json".</summary>
    void Construct(string textConfig);

    ItemStaticData? GetItemInfo(int itemId);
}
