/*
 * Keeps the number of builders at work; the free ones are the inventory's count of the builder
 * item less that number. UseBuilder and ReleaseBuilder change it through ChangeUsed, which saves
 * it and forces the inventory's callback. The saved number is provisional: once the house is
 * loaded, Recount replaces it with the house's own count of building rooms.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Saving;
using Farhold.Game.Items.Inventory;

namespace Farhold.Game.House.Builders;

/// <inheritdoc cref="IBuildersManager"/>
public sealed class BuildersManager : IBuildersManager
{
    public const int NoRoom = -1;

    private const string BuilderPrefName = "buildersData";
    /// <summary>
    /// The comparison with it is strict, so a room priced at this or above is not chosen.
    /// </summary>
    private const int PriceCeiling = 99999999;

    private readonly IHouseController houseController;
    private readonly BuildersCurrentData currentData = SaveSystem.Get<BuildersCurrentData>(BuilderPrefName) ?? new();

    [Inject] private IInventoryController inventoryController = null!;

    public BuildersManager(IHouseController houseController)
    {
        this.houseController = houseController;
        if (houseController.IsLoaded)
        {
            Recount();
        }
        else
        {
            // The rooms cannot be counted before the house has loaded, so the saved number stands
            // until then.
            HouseController.OnLoad += Recount;
        }
    }

    public int FreeBuildersCount =>
        inventoryController.GetCountItems(Constants.Items.Builder) - currentData.CurrentUsedBuildersCount;

    public bool IsBuilderAvailable() => FreeBuildersCount > 0;

    public bool UseBuilder()
    {
        if (!IsBuilderAvailable())
        {
            return false;
        }

        ChangeUsed(by: 1);
        return true;
    }

    public void ReleaseBuilder()
    {
        // Keeps the count from going below 0, which would show more free builders than are owned.
        if (currentData.CurrentUsedBuildersCount <= 0)
        {
            App.Log.Error($"попытка освободить строителя когда {currentData.CurrentUsedBuildersCount} занятых");
            return;
        }

        ChangeUsed(by: -1);
    }

    public int GetRoomWithCheapestUpgrade()
    {
        var (cheapest, lowest) = (NoRoom, PriceCeiling);
        foreach (var room in houseController.GetAllRooms().Where(room => room.State.State == StateOperation.InProgress))
        {
            // A room without a speedup price is passed over. Prices of 30, 20 and 20 give the
            // second room, as an equal price does not replace the lowest.
            if (houseController.GetSpeedupInfo(room.Id) is { } price && price.item_count < lowest)
            {
                (cheapest, lowest) = (room.Id, price.item_count);
            }
        }

        return cheapest;
    }

    // The rooms' timers are the truth, whatever count was saved.
    private void Recount()
    {
        // One recount is enough; when the constructor calls this directly, there is no
        // subscription and the removal does nothing.
        HouseController.OnLoad -= Recount;
        currentData.CurrentUsedBuildersCount = houseController.GetBuildingRoomsCount();
    }

    private void ChangeUsed(int by)
    {
        currentData.CurrentUsedBuildersCount += by;
        SaveSystem.Set(BuilderPrefName, currentData);
        // The number owned is unchanged and only the free count has moved, so the callback has to
        // be forced.
        inventoryController.ForceCallBack(Constants.Items.Builder);
    }

    /// <summary>The saved record of the builders.</summary>
    [SaveType("BuildersCurrentData")]
    public sealed class BuildersCurrentData
    {
        /// <summary>How many are at work.</summary>
        public int CurrentUsedBuildersCount;
    }
}
