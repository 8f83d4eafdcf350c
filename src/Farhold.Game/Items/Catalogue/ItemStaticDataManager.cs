/*
 * Holds the item catalogue parsed from JSON and looks records up by id; it is empty until
 * Construct has run, and after text that does not parse.
 */
namespace Farhold.Game.Items.Catalogue;

/// <inheritdoc cref="IItemStaticDataManager"/>
public sealed class ItemStaticDataManager : IItemStaticDataManager
{
    private List<ItemStaticData> items = [];

    public IReadOnlyList<ItemStaticData> ItemsReadOnly => items;

    public void Construct(string textConfig)
    {
        if (string.IsNullOrEmpty(textConfig))
        {
            App.Log.Error("Json text [itemStatic] is empty");
        }

        items = Json.TryParse<ItemStaticDataModel>(textConfig, out var root) ? root.items : [];
    }

    /// <summary>
    /// A linear search in file order, so the first of two records with the same id wins; an unknown
    /// id gives null without a log entry.
    /// </summary>
    public ItemStaticData? GetItemInfo(int itemId) => items.Find(item => item.resource_id == itemId);
}
