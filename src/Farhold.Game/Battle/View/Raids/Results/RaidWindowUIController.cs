/*
 * Runs the raid window: SetData takes the battle and its first loot, OnOpened shows them, and each
 * click asks for another raid of the same battle. The loot comes back through the raid's callback,
 * while price and attempts are refreshed separately, through the event for changed battles.
 */
using Farhold.Game.Battle.Engine.Raids;
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.View.Raids.Results;

/// <summary>The controller of the raid window.</summary>
public interface IRaidWindowUIController : IControllerUI<IRaidWindowUIView>;

/// <summary>Raids the window's battle again, and shows the latest loot with equal items summed.</summary>
public sealed class RaidWindowUIController(IRaidController raidController, IChapterAndBattleController chapters)
    : ControllerUI<IRaidWindowUIView>, IRaidWindowUIController
{
    private RaidWindowUIView.Params prms = new();

    public override void SetData(ParamsWindow data)
    {
        prms = ParamsWindow.Parse<RaidWindowUIView.Params>(data);
        // Summed before the view gets them, so the first loot looks like that of later raids.
        prms.Items = SumRewardItems(prms.Items);
    }

    public override void OnDestoyView(IRaidWindowUIView view)
    {
        view.OnRaidButtonClick -= RaidAgain;
        chapters.OnChangeBattleBrawlData -= OnBattleChanged;
    }

    protected override void OnOpened()
    {
        View.OnRaidButtonClick += RaidAgain;
        View.SetParams(ParamsWindow.Build(prms));
        // The chapters are not part of the view, so OnDestoyView must detach this handler again.
        chapters.OnChangeBattleBrawlData += OnBattleChanged;
    }

    /// <summary>
    /// Groups by resource id in order of first appearance: counts of 2 and 3 for one item become a
    /// single line of 5.
    /// </summary>
    private static List<IInventoryItem> SumRewardItems(IReadOnlyList<IInventoryItem> items) =>
    [
        .. items.GroupBy(line => line.Item.resource_id)
            .Select(same => new InventoryItem(same.First().Item, same.Sum(line => line.Count))),
    ];

    private void RaidAgain() => raidController.ExecuteRaid(prms.Battle.StaticData.battle_id, result =>
    {
        if (result.CodeError == (int)ErrorCodes.None)
        {
            View.ShowRewardAnimation(SumRewardItems(result.IssuedItems));
        }
        else
        {
            // Any error code is answered with the window about used-up attempts and the time of
            // their return.
            UIService.OpenRaidEndedTries(prms.Battle.RaidsReturnAt);
        }
    });

    private void OnBattleChanged(IBattleBrawlDynamicData battle)
    {
        // The event comes for other battles as well, and those must not overwrite this window.
        if (battle.StaticData.battle_id == prms.Battle.StaticData.battle_id)
        {
            View.ShowRaidInfo(battle);
        }
    }
}
