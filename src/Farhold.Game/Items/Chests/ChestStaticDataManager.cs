/*
 * Holds the drop tables parsed from JSON and finds one by its chest's item id. Construct replaces
 * the whole model, with an empty one if the text does not parse, so a lookup before it or after a
 * failure logs an error and answers null.
 */
namespace Farhold.Game.Items.Chests;

/// <inheritdoc cref="IChestStaticDataManager"/>
public sealed class ChestStaticDataManager : IChestStaticDataManager
{
    private ChestDataModel chestModel = new();

    public IReadOnlyList<ChestData> ChestsReadOnly => chestModel.chests;

    public void Construct(string textConfig)
    {
        if (string.IsNullOrEmpty(textConfig))
        {
            App.Log.Error("Json text [chestStatic] is empty");
        }

        chestModel = Json.TryParse<ChestDataModel>(textConfig, out var root) ? root : new();
    }

    public ChestData? GetChestInfo(int chestId)
    {
        // The first table wins if two share an id.
        var chest = chestModel.chests.Find(chest => chest.chest_id == chestId);
        if (chest is null)
        {
            App.Log.Error($"Chest for id: {chestId} not found");
        }

        return chest;
    }
}
