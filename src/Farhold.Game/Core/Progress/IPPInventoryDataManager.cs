namespace Farhold.Game.Core.Progress;

/// <summary>Saved item counts and, apart from them, the totals ever collected.</summary>
public interface IPPInventoryDataManager : IGameLifeCycle
{
    IInventoryItemProgressData? GetItemData(int itemId);

    List<IInventoryItemProgressData> GetAllItems();

    void SetItemCount(int itemId, int count);

    void AddCollectedItem(int itemId, int count);

    int GetCollectedItemCount(int itemId);
}
