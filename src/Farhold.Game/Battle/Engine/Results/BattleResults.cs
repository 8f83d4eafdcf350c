using Farhold.Game.Core;
using Farhold.Game.Core.Logging;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Chapters;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Battle.Engine.Results;

/// <summary>What a decided battle costs the player and brings them.</summary>
public sealed class BattleResults(
    IInventoryController inventory,
    IItemStaticDataManager catalogue,
    IPersonController persons,
    IChapterAndBattleController chapters)
{
    private readonly BattleRewards rewards = new(inventory, catalogue);

    /// <summary>Three stars when nobody fell, two when at least half of the team stands.</summary>
    /// <remarks>The share is reckoned in per cent and in single precision, as the balance was tuned with it.</remarks>
    public static int StarsFor(int alive, int teamSize) =>
        alive == teamSize ? 3 : alive / (teamSize / 100f) >= 50 ? 2 : 1;

    /// <summary>Takes the energy. A win also gives loot, experience and stars, and sends the fallen to the hospital.</summary>
    /// <param name="battle">The battle that was fought.</param>
    /// <param name="isFreeCost">It costs no energy.</param>
    /// <param name="winTeam">The team that won.</param>
    /// <param name="units">The units of its last tact.</param>
    /// <returns>The stars, and the loot followed by a row of experience for each person; neither after a defeat.</returns>
    public (int Stars, List<IInventoryItem>? Items) Settle(
        BattleStaticData battle, bool isFreeCost, int winTeam, List<BattleUnitDynamicData> units)
    {
        if (!isFreeCost)
        {
            inventory.SpentItem(Constants.Items.EnergyItemId, battle.cost, InventoryItemSpender.Battle);
        }

        if (winTeam != PlayerTeamId)
        {
            return (0, null);
        }

        var team = units.FindAll(unit => unit.TeamId == PlayerTeamId);
        var items = rewards.Roll(battle);
        foreach (var personId in team.Select(unit => unit.StaticData.person_id))
        {
            persons.AddExp(personId, battle.exp);
            items.Add(new InventoryItem(new ItemStaticData(personId), battle.exp));
        }

        // A win without a team of the player's earns no stars, and keeps those that the battle has.
        var fallen = team.FindAll(unit => unit.BattleState.IsDeath);
        var stars = 0;
        if (team.Count > 0)
        {
            stars = StarsFor(team.Count - fallen.Count, team.Count);
            chapters.SetBattleBrawlStars(battle.battle_id, stars);
        }

        foreach (var personId in fallen.Select(unit => unit.StaticData.person_id))
        {
            Logger.Log($"BattleController.SeDethUnitsIsDisable(): Set Death PersonId: {personId}");
            persons.SetDeathStatus(personId, isDeath: true);
        }

        return (stars, items);
    }
}
