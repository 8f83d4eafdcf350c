/*
 * Repeats a battle for its loot in exchange for energy and one of its raid attempts. ExecuteRaid
 * looks up the battle and checks the attempts before any energy is asked for, and hands over to
 * Raid only from the spending callback with a positive answer. Raid then takes the attempt, rolls
 * the rewards into the inventory, opens the raid period if none is running, and reports last. The
 * chapters controller holds the attempts, stars and period.
 */
using Farhold.Game.Battle.Engine.Results;
using Farhold.Game.Core;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Spending;
using Farhold.Game.Progression.Chapters;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Battle.Engine.Raids;

/// <inheritdoc cref="IRaidController"/>
public sealed class RaidController(
    IChapterAndBattleController chapters,
    IInventoryController inventory,
    IItemStaticDataManager catalogue,
    ISpentResourcesController spending) : IRaidController
{
    public const int RequiredStars = 3;

    private readonly BattleRewards rewards = new(inventory, catalogue);

    public event Action<int>? OnRaidSuccess;

    private int Energy => inventory.GetCountItems(EnergyItemId);

    public void ExecuteRaid(int brawlId, Action<IRaidResultCallback>? callback)
    {
        if (chapters.GetBattleBrawl(brawlId) is not { } battle)
        {
            return;
        }

        App.Log.Info($"Рейдов доступно: {battle.RaidAvailableCount}, Энергии достпуно: {Energy}");
        if (battle.RaidAvailableCount <= 0)
        {
            // No energy has been asked for at this point, so a refusal for lack of attempts costs
            // nothing.
            callback?.Invoke(new RaidResultCallback((int)ErrorCodes.NotExist));
            return;
        }

        spending.Spend(EnergyItemId, battle.StaticData.raid_cost, isPaid =>
        {
            if (isPaid)
            {
                Raid(battle, callback);
            }
        });
    }

    /// <summary>
    /// The match is exact, and an unknown battle gives false, because null does not match the
    /// pattern.
    /// </summary>
    public bool IsAvailableRaids(int brawlId) => chapters.GetBattleBrawl(brawlId) is { StarsCount: RequiredStars };

    public void StartRaidPeriod(int brawlId) => chapters.SetStartRaidPeriod(brawlId, App.Clock.UtcNow);

    public void StopRaidPeriod(int brawlId) => chapters.SetStopRaidPeriod(brawlId);

    private void Raid(IBattleBrawlDynamicData battle, Action<IRaidResultCallback>? callback)
    {
        var brawlId = battle.StaticData.battle_id;
        App.Log.Info($"Списано за рейд Энергии: {battle.StaticData.raid_cost} / {Energy}");
        chapters.SetRaidAvailableCount(brawlId, battle.RaidAvailableCount - 1);
        var items = rewards.Roll(battle.StaticData);
        if (!battle.IsRaidPeriodStarted)
        {
            StartRaidPeriod(brawlId);
        }

        // The attempt, rewards and period are settled before anyone is told, so listeners read the
        // new state.
        callback?.Invoke(new RaidResultCallback(items));
        OnRaidSuccess?.Invoke(brawlId);
    }
}
