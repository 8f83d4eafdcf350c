using Farhold.Game.Items.Inventory;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Progression.Rewards;

/// <summary>Shows items that were just given flying from a point of the screen to their counters.</summary>
public interface IRewardsAnimScreenUIController : IControllerUI<IRewardsAnimScreenUIView>
{
    void SetItem(int id, int count, Vector3 startPosition);

    void SetItem(IInventoryItem item, Vector3 startPosition);

    void SetItems(IReadOnlyList<IInventoryItem> items, Vector3 startPosition);

    /// <summary>Takes counts by item id.</summary>
    void SetItems(IReadOnlyDictionary<int, int> items, Vector3 startPosition);
}
