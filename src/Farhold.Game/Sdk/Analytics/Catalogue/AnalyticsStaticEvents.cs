using Farhold.Game.DevTools.Admins;
using Farhold.Game.House;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Roster;
using Farhold.Game.Progression.Chapters;

namespace Farhold.Game.Sdk.Analytics.Catalogue;

/// <summary>The game state that every event carries. A value whose source has not loaded yet is left out.</summary>
public static class AnalyticsStaticEvents
{
    private static readonly string[] RequiredKeys = ["base_level", "persons", "hard", "last_battle"];

    /// <summary>Whether the house, the heroes, the inventory and the chapters have all loaded.</summary>
    public static bool StaticEventsInited => RequiredKeys.All(AnalyticBuilder.HasStaticValue);

    public static void InitStaticEvents()
    {
        AnalyticBuilder.SetStaticGeneric("base_level", () => HouseController.BaseLevel);
        AnalyticManager.RegisterGroup();
        AnalyticBuilder.SetStaticGeneric("persons", () => PersonManager.UnlockedCharactersCount);
        AnalyticBuilder.SetStaticGeneric("hard", () => InventoryManager.HardCount);
        AnalyticBuilder.SetStaticGeneric("soft", () => InventoryManager.SoftCount);
        AnalyticBuilder.SetStaticGeneric("energy", () => InventoryManager.EnergyCount);
        AnalyticBuilder.SetStaticGeneric("last_battle", () => ChaptersDynamicDataManager.LastBattleId);
        AnalyticBuilder.SetStaticGeneric("hard_total", () => InventoryManager.HardTotal);
        AnalyticBuilder.SetStaticGeneric("soft_total", () => InventoryManager.SoftTotal);
        AnalyticBuilder.SetStaticGeneric("energy_total", () => InventoryManager.EnergyTotal);
        AnalyticBuilder.SetStaticGeneric("is_admin", () => AdminUsersManager.IsAdminUser);
    }
}
