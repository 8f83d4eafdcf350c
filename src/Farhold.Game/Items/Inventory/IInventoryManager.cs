using Farhold.Game.Core;

namespace Farhold.Game.Items.Inventory;

/// <summary>Holds and saves the item counts. The game gives and takes through <see cref="IInventoryController"/>.</summary>
public interface IInventoryManager : IGameLifeCycle
{
    IReadOnlyList<IInventoryItem> Items { get; }

    void AddItem(int resourceId, int count);

    /// <summary>The count stops at 0.</summary>
    void RemoveItem(int resourceId, int count);

    /// <summary>The live entry, which is made with a count of 0 when it is missing.</summary>
    IInventoryItem GetByItemId(int id);

    /// <summary>The live list.</summary>
    List<IInventoryItem> GetAllItems();

    /// <summary>A detached pair. An id that the catalogue lacks gets a copy of the blank record.</summary>
    IInventoryItem CreateItem(int itemId, int count);

    int GetCountItems(int id);

    bool HasUnOpenedBoxes();
}
