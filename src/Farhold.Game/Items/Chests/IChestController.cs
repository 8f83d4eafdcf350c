using Farhold.Game.Items.Inventory;

namespace Farhold.Game.Items.Chests;

/// <summary>Rolls drop tables. It neither spends the chest nor adds what dropped.</summary>
public interface IChestController
{
    /// <summary>The chest's id, after the caller has dealt with a roll that gave something.</summary>
    event Action<int>? OnOpenedChest;

    /// <summary>Hands over the drops, one line for each row that dropped, with those of the chests inside at the end.</summary>
    void OpenChest(int idChest, Action<List<IInventoryItem>>? callback);

    /// <inheritdoc cref="IChestStaticDataManager.GetChestInfo"/>
    ChestData? GetChestInfo(int idChest);
}
